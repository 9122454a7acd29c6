/*
 * Lays out two gauges and gives the widgets of each to a handler. Build makes the bar, whose
 * handler sits on the bar itself, then has AddStreak put a pill on the display, whose handler sits
 * on the player instead. Nothing here changes a gauge once it is built.
 */
using Hoverfair.Content.Props;
using Hoverfair.Content.Track;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The top middle of the race display: the level's name, the way to the flag, and the crystal streak.</summary>
internal static class RaceProgress
{
    private const int StreakLength = 4;

    public static void Build(SceneObject display, Level level, SceneObject player)
    {
        Slider bar = display
            .AddBar("Progress", Spot.Top(0, -48, 370, 28), Palette.Green)
            .WithHandle(DisplayArt.RiderMark, 38);
        bar.Object.AddIcon("Finish", Spot.Right(18, 8, 48, 48), Icons.Flag);
        bar.Object.AddLabel(level.Name, Spot.Top(0, 15, 300, 28), 21);
        bar.Object.Add(new ProgressBarHandler { _slider = bar });
        AddStreak(display, player);
    }

    private static void AddStreak(SceneObject display, SceneObject player)
    {
        const float Step = 32;
        // Four steps of 32 and 52 for the rest make 180. The checkpoints' middles fall at 22, 54,
        // 86 and 118, so the last one ends at 133, and the crystal, placed from the right, begins
        // at 137. A longer streak widens the pill and keeps that gap.
        SceneObject pill = display.AddPill("Streak", Spot.Top(0, -87, StreakLength * Step + 52, 38));
        player.Add(
            new CrystalReceiveHandler
            {
                _checkpointImages =
                [
                    .. Enumerable
                        .Range(0, StreakLength)
                        .Select(i =>
                            pill.AddIcon(
                                "Checkpoint",
                                Spot.Left(22 + i * Step, 0, 30, 30),
                                DisplayArt.AwaitedCheckpoint
                            )
                        ),
                ],
                _crystalImage = pill.AddIcon("Crystal", Spot.Right(-25, 0, 36, 36), PropPictures.Crystal),
                _greenCheckpointSprite = DisplayArt.ReachedCheckpoint,
                _redCheckpointSprite = DisplayArt.AwaitedCheckpoint,
            }.Tuned("screens/display.json", "streak")
        );
    }
}
