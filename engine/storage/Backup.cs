namespace Hoverfair.Engine.Storage;

/// <summary>A copy of a file that is known to be on disk. It follows the file in the background, skipping versions if it falls behind.</summary>
internal sealed class Backup(Disk disk, string path)
{
    private readonly Lock _gate = new();
    private byte[]? _waiting;
    private bool _isWriting;
    private Task _writing = Task.CompletedTask;

    public string Path => path;

    public void Follow(byte[] content)
    {
        lock (_gate)
        {
            _waiting = content;
            if (_isWriting)
                return;
            _isWriting = true;
        }
        _writing = disk.InBackground(CatchUp);
    }

    public void WaitUntilCaughtUp() => _writing.Wait();

    private void CatchUp()
    {
        while (TakeWaiting() is { } content)
        {
            try
            {
                disk.Replace(path, content, waitsForDisk: true);
            }
            catch (Exception exception) when (Disk.IsRefusal(exception))
            {
                Log.Error($"Could not write {path}: {exception.Message}");
            }
        }
    }

    private byte[]? TakeWaiting()
    {
        lock (_gate)
        {
            (byte[]? content, _waiting) = (_waiting, null);
            _isWriting = content is not null;
            return content;
        }
    }
}
