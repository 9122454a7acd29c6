namespace Hoverfair.Game.State;

/// <summary>Marks a menu button; it has no behaviour of its own.</summary>
public sealed class MenuButtonFunctions : Component;
