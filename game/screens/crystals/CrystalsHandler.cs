namespace Hoverfair.Game.Screens;

/// <summary>Marks the parent of a level's crystal pick-ups. It has no behaviour.</summary>
public sealed class CrystalsHandler : Component;
