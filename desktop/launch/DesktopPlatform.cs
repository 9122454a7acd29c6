/*
 * Gives the engine what depends on the operating system: the data folder, clock, memory size,
 * clipboard and browser.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Hoverfair.Desktop;

/// <summary>The computer that the game runs on.</summary>
internal sealed class DesktopPlatform(string dataFolder) : IPlatform
{
    private const string FolderName = "Hoverfair";

    /// <summary>Under XDG_DATA_HOME or ~/.local/share on Linux, Application Support on macOS and AppData\Local on Windows.</summary>
    public static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            FolderName
        );

    public string DataFolder => dataFolder;
    public TimeProvider Calendar => TimeProvider.System;
    /// <summary>
    /// Read once, at construction. Shifting by 20 divides bytes by 1,048,576, so 8,589,934,592
    /// bytes give 8192.
    /// </summary>
    public int MemoryMegabytes { get; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public bool UsesThreads => true;

    public void CopyToClipboard(string text) => Raylib.SetClipboardText(text);

    public void OpenInBrowser(Uri address)
    {
        try
        {
            // The shell picks the program that handles the address. Start may return null when no
            // new process begins, and Dispose lets go of the handle without closing the browser.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
        }
    }
}
