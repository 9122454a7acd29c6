namespace Module.General.VersionHandler;

/// <summary>The handlers of a version change, in the order in which they run.</summary>
public sealed class VersionHandlerSettings : ScriptableSingleton<VersionHandlerSettings>
{
    [EditorValue]
    internal List<Asset> handlers = [];

    public List<IVersionChangeHandler> Handlers => [.. handlers.Cast<IVersionChangeHandler>()];
}
