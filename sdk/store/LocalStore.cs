namespace Hoverfair.Sdk;

/// <summary>Stands in for the store with the system's browser, which is handed nothing but https addresses.</summary>
public sealed class LocalStore(IPlatform platform) : IStore
{
    public string AppDetailsPage => "https://store.example/apps/details";

    public void Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? page) && page.Scheme == Uri.UriSchemeHttps)
            platform.OpenInBrowser(page);
        else
            Log.Warning($"Refused to open \"{address}\": it is not an https address.");
    }
}
