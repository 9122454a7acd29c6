namespace Hoverfair.Engine.Storage;

/// <summary>The folder that holds the player's data, claimed for one game until it is disposed of.</summary>
public sealed class DataFolder : IDisposable
{
    public const string SaveFileName = "save.json";
    public const string PreferencesFileName = "prefs.json";

    private const string LockFileName = "game.lock";

    /// <summary>How Linux, macOS and Windows say that another process holds a file.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    private readonly FileStream _claim;
    private readonly KeyedFile _save;
    private readonly KeyedFile _preferences;

    /// <exception cref="StorageException">The folder is in use or unwritable, or a file in it cannot be opened.</exception>
    public DataFolder(string path)
        : this(path, new Disk()) { }

    internal DataFolder(string path, Disk disk)
    {
        _claim = Claim(path);
        try
        {
            _save = new KeyedFile(disk, Path.Combine(path, SaveFileName));
            _preferences = new KeyedFile(disk, Path.Combine(path, PreferencesFileName));
        }
        catch
        {
            _claim.Dispose();
            throw;
        }
        SaveFile = new SaveFile(_save);
        Preferences = new Preferences(_preferences);
    }

    public SaveFile SaveFile { get; }
    public Preferences Preferences { get; }

    public void Dispose()
    {
        _save.Dispose();
        _preferences.Dispose();
        _claim.Dispose();
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends, so it is never stale.</summary>
    private static FileStream Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);

            // A lock file left by an earlier run can be opened even where no new file can be made.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(path, LockFileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new StorageException($"Another game is already running on the data folder {path}.", exception);
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            throw new StorageException($"Cannot write to the data folder {path}: {exception.Message}", exception);
        }
    }
}
