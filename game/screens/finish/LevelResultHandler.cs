namespace Hoverfair.Game.Screens;

/// <summary>Marks the part of the finish panel that shows the level's result. It has no behaviour.</summary>
public sealed class LevelResultHandler : Component;
