using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The buttons of the race display that open a panel: those on the counters, settings, and a column down the left.</summary>
internal sealed record MenuButtons(
    Button Coins,
    Button Crystals,
    Button HolidayCoins,
    Button Settings,
    Button Levels,
    Button Shop,
    Button Wheel,
    Button Calendar
)
{
    private const float Tile = 78;

    /// <summary>Below that of every panel's close button.</summary>
    private const int SettingsKeyPriority = -1;

    public static MenuButtons Build(SceneObject display, SceneObject counters)
    {
        (SceneObject coins, SceneObject crystals) = counters.AddWallet();
        display.AddSkipits();

        // It closes up where a button is hidden, as the level list's is in the tutorial.
        SceneObject column = display.AddWidget("Menu", Spot.TopLeft(54, -264, Tile, 350));
        column.Add(
            new LayoutGroup
            {
                IsVertical = true,
                Spacing = 10,
                Alignment = Anchor.Top,
            }
        );
        return new MenuButtons(
            coins.AddTopUp(),
            crystals.AddTopUp(),
            AddHolidayCoins(display),
            AddSettings(display),
            column.AddTileButton("Levels", Spot.Sized(Tile, Tile), Palette.Blue, Icons.Map),
            column.AddTileButton("Shop", Spot.Sized(Tile, Tile), Palette.Orange, Icons.Shop),
            column.AddTileButton("Wheel", Spot.Sized(Tile, Tile), Palette.Violet, Icons.Wheel),
            column.AddTileButton("Daily", Spot.Sized(Tile, Tile), Palette.Teal, Icons.Calendar)
        );
    }

    private static Button AddSettings(SceneObject display)
    {
        Button settings = display.AddRoundButton("Settings", Spot.TopRight(-54, -40, 62, 62), Palette.Blue, Icons.Gear);
        settings.Object.AddKeyCap("ESC", Spot.Bottom(0, -4, 44, 24));
        return settings.BoundTo(Key.Escape, SettingsKeyPriority);
    }

    /// <summary>The counter, with a ring round its coin that runs down to the next one.</summary>
    private static Button AddHolidayCoins(SceneObject display)
    {
        AdScoreView counter = display.AddHolidayCoins();
        Image timeLeft = counter._coinImage.Object.AddImage(
            "Time left",
            Spot.Fill(-3),
            DisplayArt.TimeRing,
            Palette.Green
        );
        timeLeft.Fill = ImageFill.Clockwise;
        counter.Object.Add(
            new HolidayCoinDistributor { _activeBonusMask = timeLeft }.Tuned("screens/offers.json", "holidayCoins")
        );
        return counter.Object.AddRoundButton("Spend", Spot.Right(-19, 0, 42, 42), Palette.Orange, Icons.Next);
    }
}
