/*
 * Reads the saved prestige counts on activation. PrestigeOnStart is a copied number that later
 * changes to the array do not touch, which gives PrestigePanel the step to animate from. If the
 * save manager or its progress is missing, the problem is reported and the holder keeps the values
 * it had.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Remembers the level's prestige count as it was when the scene started.</summary>
public sealed class PrestigeHolder : Component
{
    private const int LeastEntries = 10;

    private int _prestigeOnStart;

    public int PrestigeOnStart => _prestigeOnStart;

    /// <summary>The progress record's own array, by build index.</summary>
    public int[] PrestigeData { get; private set; } = [];

    protected override void OnActivated()
    {
        if (SaveManager.Instance is not { } saves)
        {
            Report("SaveManager.Instance == null");
        }
        else if (saves.ProgressData is not { } progress)
        {
            Report("SaveManager.Instance.ProgressData == null");
        }
        else if (progress.PrestigeOnLevel is { } counts)
        {
            Take(counts);
        }
        else
        {
            // The new array is stored in the progress record as well as here. A Scenes.Count of 4
            // gives 10 entries, and 14 gives 14.
            Take(progress.PrestigeOnLevel = new int[Math.Max(LeastEntries, Scenes.Count)]);
            Report("SaveManager.Instance.ProgressData.PrestigeOnLevel == null");
        }
    }

    private static void Report(string description) => EventSender.Instance?.ReportError("PrestigeHolder", description);

    private void Take(int[] counts)
    {
        PrestigeData = counts;
        // The array must reach the active scene's build index.
        _prestigeOnStart = counts[BuildList.ActiveIndex];
    }
}
