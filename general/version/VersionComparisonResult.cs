namespace Module.General.VersionHandler;

/// <summary>How the version has changed since the last launch.</summary>
public enum VersionComparisonResult : byte
{
    Same,
    Upgrade,
    Downgrade,
}
