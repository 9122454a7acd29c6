namespace Hoverfair.Content.Tests;

/// <summary>Reports all that a check has found at once, each fault on a line of its own.</summary>
internal static class Faults
{
    public static void AssertNone(IEnumerable<string> faults)
    {
        string report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }
}
