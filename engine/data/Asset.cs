namespace Hoverfair.Engine;

/// <summary>Data that many objects share, such as settings: copies of a template refer to the same one.</summary>
public abstract class Asset
{
    /// <summary>The resource library has made this asset.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>The resource library has let go of this asset.</summary>
    protected internal virtual void OnDisabled() { }
}
