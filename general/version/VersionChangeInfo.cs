namespace Module.General.VersionHandler;

/// <summary>The outcome of comparing this launch's version with the last one's.</summary>
public readonly record struct VersionChangeInfo(
    VersionComparisonResult ComparisonResult,
    int CurrentVersionNumber,
    int LastVersionNumber
);
