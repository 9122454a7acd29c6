namespace Hoverfair.Engine.Storage;

/// <summary>A file of JSON values under keys that loses nothing.</summary>
/// <remarks>
/// A change replaces the whole file at once without waiting for the disk, which is cheap and outlives the process.
/// Against a power cut there is the <see cref="Backup"/>. Damaged content is copied to a name of its own, and
/// until that has worked nothing is written.
/// </remarks>
internal sealed class KeyedFile : IDisposable
{
    private readonly Disk _disk;
    private readonly Backup _backup;
    private readonly Entries _entries;
    private readonly Entries? _backupEntries;
    private readonly Queue<byte[]> _damaged = [];
    private byte[]? _contentAtOpening;
    private bool _owesWrite;

    /// <exception cref="StorageException">The file or its backup exists but cannot be opened.</exception>
    public KeyedFile(Disk disk, string path)
    {
        (_disk, FilePath) = (disk, path);
        _backup = new Backup(disk, Sibling("backup"));
        _contentAtOpening = Read(path);
        byte[]? backupContent = Read(_backup.Path);

        _backupEntries = Entries.Parse(backupContent);
        if (backupContent is not null && _backupEntries is null)
            SetAside(backupContent);
        _entries = Entries.Parse(_contentAtOpening) ?? Recover();
        if (_contentAtOpening is not null && !_contentAtOpening.SequenceEqual(backupContent))
            _owesWrite = true;
    }

    public string FilePath { get; }

    public byte[]? Get(string key) => _entries.GetValueOrDefault(key);

    /// <summary>The value that the backup held when the file was opened.</summary>
    public byte[]? GetFromBackup(string key) => _backupEntries?.GetValueOrDefault(key);

    /// <summary>Stores a value. Once this returns it outlives the process, unless an error was logged.</summary>
    public void Set(string key, byte[] value)
    {
        _owesWrite |= !value.SequenceEqual(Get(key));
        _entries[key] = value;
        WriteIfOwed();
    }

    public void Remove(string key)
    {
        _owesWrite |= _entries.Remove(key);
        WriteIfOwed();
    }

    /// <summary>Keeps the file as it was found under another name, because some of it is about to be replaced.</summary>
    public void KeepAsFound()
    {
        if (_contentAtOpening is { } content)
            SetAside(content);
        _contentAtOpening = null;
    }

    public void WriteIfOwed()
    {
        if (!_owesWrite || !TryKeepDamaged())
            return;
        byte[] content = _entries.ToContent();
        _owesWrite = !TryReplace(FilePath, content, waitsForDisk: false);
        if (!_owesWrite)
            _backup.Follow(content);
    }

    public void Dispose()
    {
        WriteIfOwed();
        _backup.WaitUntilCaughtUp();
    }

    private byte[]? Read(string path)
    {
        try
        {
            return _disk.Read(path);
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            throw new StorageException($"Cannot open {path}: {exception.Message}", exception);
        }
    }

    private Entries Recover()
    {
        if (_contentAtOpening is null && _backupEntries is null)
            return [];
        string trouble = _contentAtOpening is null ? "is missing" : "cannot be parsed";
        string remedy = _backupEntries is null ? "there is no usable backup" : "its backup is used";
        Log.Warning($"{FilePath} {trouble}; {remedy}.");
        KeepAsFound();
        _owesWrite = true;
        return _backupEntries ?? [];
    }

    private void SetAside(byte[] content)
    {
        _damaged.Enqueue(content);
        TryKeepDamaged();
    }

    private bool TryKeepDamaged()
    {
        while (_damaged.TryPeek(out byte[]? content))
        {
            string path = Enumerable
                .InfiniteSequence(1, 1)
                .Select(number => Sibling($"damaged-{number}"))
                .First(candidate => !_disk.Exists(candidate));
            if (!TryReplace(path, content, waitsForDisk: true))
                return false;
            Log.Warning($"Damaged data is kept as {path}.");
            _damaged.Dequeue();
        }
        return true;
    }

    private bool TryReplace(string path, byte[] content, bool waitsForDisk)
    {
        try
        {
            _disk.Replace(path, content, waitsForDisk);
            return true;
        }
        catch (Exception exception) when (Disk.IsRefusal(exception))
        {
            Log.Error($"Could not write {path}: {exception.Message}");
            return false;
        }
    }

    private string Sibling(string kind) => Path.ChangeExtension(FilePath, $"{kind}.json");
}
