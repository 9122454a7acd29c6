namespace Hoverfair.Engine;

/// <summary>Data that many objects share, such as settings: copies of a template refer to the same one.</summary>
public abstract class Asset;
