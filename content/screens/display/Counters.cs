/*
 * Makes the counters for coins, crystals, holiday coins and skipits. AddCounter builds the common
 * look of the first three, and the caller puts the matching view on the pill and gives it the
 * icon, the value and the label for changes. Skipits have a simpler pill without a change label or
 * room for a button. The button that leads to the shop is added separately through AddTopUp.
 */
using Hoverfair.Content.Props;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The wallet's balances along the top of the screen. Each follows the wallet by itself.</summary>
public static class Counters
{
    /// <summary>
    /// The three counter views share the key "counter" in this file, so tuning one tunes them all.
    /// </summary>
    private const string Tuning = "screens/display.json";
    private const float Y = -38;
    /// <summary>
    /// Also the width of the top-up button, and the right inset that AddCounter keeps free for it.
    /// The three have to change together.
    /// </summary>
    private const float Height = 42;

    /// <summary>Coins and crystals, in the top left corner.</summary>
    public static (SceneObject Coins, SceneObject Crystals) AddWallet(this SceneObject parent)
    {
        // The pill spans 32 to 200 from the left. The crystals begin at 232, but their icon juts
        // out 17 to the left, which leaves a gap of 15.
        Counter coins = AddCounter(
            parent,
            "Coins",
            Spot.TopLeft(116, Y, 168, Height),
            PropPictures.Coin,
            Palette.Yellow
        );
        coins.Pill.Add(
            new CoinView
            {
                _value = coins.Value,
                _countAdd = coins.Change,
                _coinImage = coins.Icon,
            }.Tuned(Tuning, "counter")
        );

        Counter crystals = AddCounter(
            parent,
            "Crystals",
            Spot.TopLeft(302, Y, 140, Height),
            PropPictures.Crystal,
            Palette.Violet
        );
        crystals.Pill.Add(
            new CrystalView
            {
                _value = crystals.Value,
                _countAdd = crystals.Change,
                _crystalImage = crystals.Icon,
            }.Tuned(Tuning, "counter")
        );
        // The pills are returned, not the views, because the caller hangs the top-up buttons on
        // them.
        return (coins.Pill, crystals.Pill);
    }

    /// <summary>Holiday coins, near the top right corner.</summary>
    public static AdScoreView AddHolidayCoins(this SceneObject parent)
    {
        Counter counter = AddCounter(
            parent,
            "Holiday coins",
            Spot.TopRight(-170, Y, 136, Height),
            PropPictures.HolidayCoin,
            Palette.Orange
        );
        // Here the view is returned, since the caller needs its coin image for the ring as well as
        // its object for the button.
        return counter.Pill.Add(
            new AdScoreView
            {
                _value = counter.Value,
                _countAdd = counter.Change,
                _coinImage = counter.Icon,
            }.Tuned(Tuning, "counter")
        );
    }

    /// <summary>Skipits, beside the holiday coins, drawn only while the player has some.</summary>
    public static void AddSkipits(this SceneObject parent)
    {
        SceneObject pill = parent.AddPill("Skipits", Spot.TopRight(-312, Y, 88, Height));
        pill.AddIcon("Icon", Spot.Left(10, 0, 54, 54), Icons.Ticket);
        // With no button at the right end, the label's inset there is 12 in place of 42.
        pill.Add(new SkipitsView { _count = pill.AddLabel("0", Spot.Inset(38, 0, 12, 2), 24) });
        // The balance is read anew at each check, so the pill follows the wallet: hidden at 0,
        // shown from 1. The save data must exist by the first check.
        pill.Add(new ShownWhile(() => SaveManager.Instance.WalletData.SkipitsAmount > 0));
    }

    /// <summary>Puts the button that leads to the shop on the right end of a counter.</summary>
    public static Button AddTopUp(this SceneObject counter) =>
        counter.AddRoundButton("Top up", Spot.Right(-19, 0, Height, Height), Palette.Green, Icons.Plus);

    private static Counter AddCounter(SceneObject parent, string name, Spot spot, Sprite picture, Color color)
    {
        SceneObject pill = parent.AddPill(name, spot);
        // The icon's middle is 10 from the left end, so at 54 wide it juts out by 17. The value
        // stays 42 clear of the right end, where a top-up button reaches 40 inwards. The change
        // label starts empty and hangs below the pill.
        return new Counter(
            pill,
            pill.AddIcon("Icon", Spot.Left(10, 0, 54, 54), picture),
            pill.AddLabel("0", Spot.Inset(38, 0, 42, 2), 24),
            pill.AddLabel("", Spot.Bottom(10, -18, 120, 36), 28, color.Lighter(0.3f))
        );
    }

    private sealed record Counter(SceneObject Pill, Image Icon, Label Value, Label Change);
}
