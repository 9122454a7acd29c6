namespace Hoverfair.Sdk;

/// <summary>The crash reporter.</summary>
public interface ICrashReports
{
    bool ReportsUncaughtExceptionsAsFatal { get; set; }
}
