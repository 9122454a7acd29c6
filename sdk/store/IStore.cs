namespace Hoverfair.Sdk;

/// <summary>The platform's application store.</summary>
public interface IStore
{
    /// <summary>The page that describes an application, which is named by the query key <c>id</c>.</summary>
    string AppDetailsPage { get; }

    /// <summary>Shows a page to the player.</summary>
    void Open(string? address);
}
