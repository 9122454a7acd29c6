using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Hoverfair.Desktop.Tests;

/// <summary>Waits for what another process does. Nothing here depends on how fast the machine is, short of a hang.</summary>
internal static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(25);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string? text = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Pause))
            Assert.True(waited.Elapsed < Patience, $"Never true: {text}");
    }
}
