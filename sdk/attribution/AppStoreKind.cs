namespace Hoverfair.Sdk;

/// <summary>The store that the application was installed from.</summary>
public enum AppStoreKind
{
    Unspecified,
    GooglePlay,
    Amazon,
    Other,
}
