using Hoverfair.Engine.Storage;

namespace Hoverfair.Engine.Tests;

/// <summary>How a file operation goes wrong.</summary>
public enum Fault
{
    /// <summary>This operation fails and later ones work.</summary>
    Hiccup,

    /// <summary>The process dies in this operation: it and all later ones have no effect.</summary>
    Kill,

    /// <summary>As a kill, and whatever was not flushed is lost too.</summary>
    PowerCut,
}

/// <summary>A disk in memory on which one chosen change goes wrong, after doing half its work.</summary>
internal sealed class FaultyDisk : Disk
{
    private readonly HashSet<string> _unflushed = [];
    private int _changes;
    private bool _isInBackground;

    public Dictionary<string, byte[]> Files { get; private init; } = [];
    public int FailingChange { get; init; } = int.MaxValue;
    public Fault Fault { get; init; }
    public bool HasFailed => _changes > FailingChange;
    public int WaitsOnFrameThread { get; private set; }

    /// <summary>What the next start finds.</summary>
    public FaultyDisk Restarted(int failingChange = int.MaxValue, Fault fault = default) =>
        new()
        {
            Files = Files.ToDictionary(
                file => file.Key,
                file => Fault == Fault.PowerCut && _unflushed.Contains(file.Key) ? [] : file.Value
            ),
            FailingChange = failingChange,
            Fault = fault,
        };

    public override bool Exists(string path) => Files.ContainsKey(path);

    public override byte[]? Read(string path) => Files.GetValueOrDefault(path);

    public override void Write(string path, byte[] content)
    {
        if (!HasFailed || Fault == Fault.Hiccup)
        {
            Files[path] = content[..(content.Length / 2)];
            _unflushed.Add(path);
        }
        Change();
        Files[path] = content;
    }

    public override void Flush(string path)
    {
        Change();
        _unflushed.Remove(path);
        WaitsOnFrameThread += _isInBackground ? 0 : 1;
    }

    public override void Move(string from, string to)
    {
        Change();
        Files[to] = Files[from];
        Files.Remove(from);
        _ = _unflushed.Remove(from) ? _unflushed.Add(to) : _unflushed.Remove(to);
    }

    public override Task InBackground(Action work)
    {
        _isInBackground = true;
        work();
        _isInBackground = false;
        return Task.CompletedTask;
    }

    private void Change()
    {
        if (_changes++ == FailingChange || (HasFailed && Fault != Fault.Hiccup))
            throw new IOException("No space left on device");
    }
}
