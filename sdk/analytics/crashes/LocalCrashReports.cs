/*
 * Listens for unhandled exceptions from construction until Dispose, and journals them while
 * reporting as fatal is switched on.
 */
namespace Hoverfair.Sdk;

/// <summary>Stands in for the crash reporter: an exception that ends the process becomes the journal's last line.</summary>
public sealed class LocalCrashReports : ICrashReports, IDisposable
{
    public const string Service = "crashReports";

    private readonly AnalyticsJournal _journal;

    public LocalCrashReports(AnalyticsJournal journal)
    {
        _journal = journal;
        AppDomain.CurrentDomain.UnhandledException += Report;
    }

    public bool ReportsUncaughtExceptionsAsFatal
    {
        get;
        set
        {
            field = value;
            _journal.Write(Service, "sdk.uncaughtAsFatal", new { isOn = value });
        }
    }

    /// <summary>
    /// The event belongs to the process, so it would keep this object alive and reporting if the
    /// handler stayed.
    /// </summary>
    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Report;

    private void Report(object sender, UnhandledExceptionEventArgs crash)
    {
        if (!ReportsUncaughtExceptionsAsFatal)
            return;
        _journal.Write(Service, "sdk.fatal", crash.ExceptionObject.ToString());
        // Written on this thread, because the process may end before a worker gets to the queue.
        _journal.Flush();
    }
}
