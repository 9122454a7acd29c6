using System.Globalization;

namespace Hoverfair.Desktop;

/// <summary>Writes the log to the data folder. A full file replaces the one earlier file that is kept, and a new one begins.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "hoverfair.log";
    public const int LargestBytes = 1 << 20;

    private const string EarlierName = "hoverfair.old.log";

    private readonly string _folder;

    public LogFile(string dataFolder)
    {
        _folder = dataFolder;
        Log.Written += Write;
    }

    public string Path => System.IO.Path.Combine(_folder, Name);

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        try
        {
            Directory.CreateDirectory(_folder);
            if (new FileInfo(Path) is { Exists: true, Length: >= LargestBytes } full)
                full.MoveTo(System.IO.Path.Combine(_folder, EarlierName), overwrite: true);
            File.AppendAllText(
                Path,
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}{Environment.NewLine}"
                )
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to say so, and a full disk must not stop the game.
        }
    }
}
