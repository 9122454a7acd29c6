namespace Hoverfair.Game.Race;

#pragma warning disable CS8981 // Scene data knows the component by this lower-case name.

/// <summary>A marker for decor meshes; it does nothing.</summary>
public sealed class mesh : Component;
