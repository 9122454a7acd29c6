using System.Globalization;

namespace Hoverfair.Engine.Diagnostics;

/// <summary>Facts about the computer that the standard library does not have. Each is null where the system does not tell.</summary>
public static class Machine
{
    private const string PowerSupplies = "/sys/class/power_supply";

    public static string? Model => ReadLines("/sys/class/dmi/id/product_name").FirstOrDefault();

    public static string? Processor =>
        Environment.GetEnvironmentVariable("PROCESSOR_IDENTIFIER")
        ?? ReadLines("/proc/cpuinfo").FirstOrDefault(line => line.StartsWith("model name"))?.Split(':', 2)[^1].Trim();

    /// <summary>The first battery's state, such as "Charging", and its charge from 0 to 1.</summary>
    public static (string Status, float Level)? Battery
    {
        get
        {
            if (
                !Directory.Exists(PowerSupplies)
                || Directory.GetDirectories(PowerSupplies, "BAT*").Min() is not { } battery
            )
                return null;
            return
                ReadLines($"{battery}/status") is [not "Unknown" and var status]
                && ReadLines($"{battery}/capacity") is [var capacity]
                && float.TryParse(capacity, CultureInfo.InvariantCulture, out float percent)
                ? (status, percent / 100)
                : null;
        }
    }

    private static string[] ReadLines(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
