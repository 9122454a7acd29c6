namespace Hoverfair.Sdk;

/// <summary>The kinds of failure that the mediation service reports.</summary>
public enum AdErrorCode
{
    NothingToServe,
    Offline,
    NotLoaded,
    ScreenTaken,
    CannotDisplay,
}
