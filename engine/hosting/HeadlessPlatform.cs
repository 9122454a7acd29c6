namespace Hoverfair.Engine;

/// <summary>A machine that exists only in memory, apart from its data folder.</summary>
public sealed class HeadlessPlatform(string dataFolder) : TimeProvider, IPlatform
{
    public string DataFolder => dataFolder;
    public TimeProvider Calendar => this;
    public int MemoryMegabytes { get; set; } = 8192;

    /// <summary>Off unless a test asks for it, so that runs repeat exactly.</summary>
    public bool UsesThreads { get; set; }
    public bool HasNetwork { get; set; } = true;

    /// <summary>The device's date and time; it moves on with the frames.</summary>
    public DateTimeOffset Now { get; set; } = new(2026, 3, 4, 10, 0, 0, TimeSpan.Zero);

    public string? Clipboard { get; private set; }
    public List<Uri> OpenedAddresses { get; } = [];

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenInBrowser(Uri address) => OpenedAddresses.Add(address);
}
