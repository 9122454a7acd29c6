namespace Hoverfair.Content.World;

/// <summary>Builds something with moving parts or lamps, standing on the rig and facing +Z.</summary>
internal delegate void Model(Rig rig);
