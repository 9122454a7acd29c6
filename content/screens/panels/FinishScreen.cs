/*
 * Puts together the panel shown at the end of a level and links its parts. The winnings come
 * first, because the FinishPanel needs their labels, and the chest comes next, because it refers
 * to the FinishPanel. The kind of level then decides which buttons the chest gets, and only after
 * that is the chest added to the root.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Content.Props;
using Hoverfair.Content.Track;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The finish panel: the level's winnings on the left, the chest on the right.</summary>
internal static class FinishScreen
{
    /// <summary>
    /// Columns of 352 set 186 to either side of the middle leave a gap of 20 between them and 38 at
    /// each edge of the 800 wide panel.
    /// </summary>
    private const float ColumnX = 186;
    private const float ColumnWidth = 352;

    public static FinishPanel Build(SceneObject canvas, Level level, PrestigePanel prestige)
    {
        Panel panel = canvas
            .AddPanel(level.IsTutorial ? "Well done!" : "Level complete!", Spot.Center(0, -16, 800, 570), Palette.Green)
            .WithConfetti();
        SceneObject result = panel.Body.AddWell("Result", Spot.Top(-ColumnX, -226, ColumnWidth, 320));
        result.Add(new LevelResultHandler());
        result.AddIcon("Flag", Spot.Top(0, -48, 72, 72), Icons.Flag);
        result.AddLabel(level.Name, Spot.Top(0, -108, 320, 44), 34);
        FinishPanel finish = panel.Root.Add(
            new FinishPanel
            {
                _prestigePanel = prestige,
                _coinsCount = AddWinnings(result, "Coins won", 138, PropPictures.Coin, Palette.Yellow),
                _crystalsCount = AddWinnings(result, "Crystals won", 56, PropPictures.Crystal, Palette.Violet),
            }
        );

        GiftPanel chest = panel.Body.AddGiftDisplay(
            Spot.Top(ColumnX, -226, ColumnWidth, 320),
            PropPictures.ChestClosed,
            PropPictures.ChestOpen
        );
        chest._finishPanel = finish;
        if (level.IsTutorial)
            AddTutorialChoice(panel.Body, chest);
        else
            AddChoices(panel.Body, chest);
        panel.Root.Add(new LevelFinishGiftHandler { _giftsData = ShopCatalogue.ChestGifts, _chestPanel = chest });
        // Comes last, when the finish panel and the buttons are already in the chest's fields.
        panel.Root.Add(chest.Tuned("screens/panels.json", "chest"));
        return finish;
    }

    /// <summary>
    /// Only the number's label is returned. The plus sign is a word of its own, so whoever sets the
    /// amount need not write it.
    /// </summary>
    private static Label AddWinnings(SceneObject result, string name, float y, Sprite picture, Color color)
    {
        SceneObject pill = result.AddPill(name, Spot.Bottom(10, y, 270, 60));
        pill.AddIcon("Icon", Spot.Left(14, 0, 76, 76), picture);
        SceneObject row = pill.AddRow("Amount", Spot.Inset(40, 0, 10, 2), spacing: 2);
        row.AddWord("+", 36, color.Lighter(0.35f));
        return row.AddWord("0", 40, color.Lighter(0.35f));
    }

    /// <summary>
    /// The claim button and its mask are set only here. A tutorial's chest leaves both fields
    /// unset.
    /// </summary>
    private static void AddChoices(SceneObject body, GiftPanel chest)
    {
        AddHint(body, "Watch an advert to keep the gift and collect your winnings again");
        chest._closeButton = body.AddButton(
                "Continue",
                Spot.Bottom(-ColumnX, 80, ColumnWidth, 84),
                Palette.Blue,
                "Continue"
            )
            .BoundTo(Key.Escape);
        (chest._claimButton, chest._claimButtonMask) = body.AddAdvertButton(
            "Claim",
            Spot.Bottom(ColumnX, 80, ColumnWidth, 84),
            Palette.Green
        );
    }

    /// <summary>The tutorial's chest cannot be claimed, so it holds out no gift and has no button that would do nothing.</summary>
    private static void AddTutorialChoice(SceneObject body, GiftPanel chest)
    {
        // The reward is made invisible rather than removed, so the chest's reference to it still
        // holds.
        chest._rewardPanel.Get<Widget>().Opacity = 0;
        // The open chest is enlarged and set off by half its parent's size, so it must already
        // have a parent.
        Widget open = chest._openChestImage.Get<Widget>();
        (open.Offset, open.Size) = (open.Parent!.Size / 2, new Vector2(240));
        AddHint(body, "A chest like this one waits at the end of every level");
        chest._closeButton = body.AddButton("Continue", Spot.Bottom(0, 80, ColumnWidth, 84), Palette.Green, "Continue")
            .BoundTo(Key.Escape);
    }

    private static void AddHint(SceneObject body, string text) => body.AddNote(text, Spot.Bottom(0, 153, 720, 34), 23);
}
