/*
 * Lays out the daily gifts panel and returns its root and close button for the hub to use. Build
 * turns the catalogue's gifts into cards by their index, AddDay makes one card, and PlaceOf finds
 * the spot of a small one. A card's states are separate objects on its face, which GiftCard
 * receives: the yellow card with its "Take!" sign, the "Tomorrow" tag and the mask of a taken
 * gift. The data handler goes on the canvas, outside the panel.
 */
using Hoverfair.Content.Catalogue;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The gift calendar: six small days in two rows, and the seventh large beside them.</summary>
public static class CalendarScreen
{
    private const int Columns = 3;
    private const float Gap = 14;

    /// <summary>
    /// The sizes fit the week area closely. Three columns with two gaps take 556, and another gap
    /// with the large day brings that to 830 of the 832 available; two rows with a gap take all 426
    /// of the height. A change here needs the panel's size or insets changed as well.
    /// </summary>
    private static readonly Vector2 DaySize = new(176, 206);

    public static (SceneObject Root, Button Close) Build(SceneObject canvas, SceneObject calendarButton)
    {
        Panel panel = canvas.AddPanel("Daily gifts", Spot.Center(0, -12, 900, 572), Palette.Pink);
        panel.Body.AddNote("Come back every day: the gifts get better all week!", Spot.Top(0, -70, 760, 30));

        ItemData[] gifts = ShopCatalogue.CalendarGifts;
        SceneObject week = panel.Body.AddWidget("Week", Spot.Inset(34, 100, 34, 46));
        // A gift's position in the array is its day, counted from 0, so the order of the catalogue
        // is the order of the week.
        panel.Root.Add(new DailyGiftPanel { _giftCards = [.. gifts.Select((gift, day) => AddDay(week, day, gift))] });

        // It must run while the panel is closed, and before the player sees the button that it may hide.
        canvas.Add(new DailyGiftsDataHandler { _dailyGiftsButton = calendarButton });
        return (panel.Root, panel.Body.AddCloseButton());
    }

    private static GiftCard AddDay(SceneObject week, int day, ItemData gift)
    {
        bool isLast = day == DailyGiftsDataHandler.DaysInWeek - 1;
        // The large day is 260 wide with its middle 130 from the right edge, so it ends flush with
        // that edge, and it is as tall as both rows with their gap.
        Spot place = isLast ? Spot.Right(-130, 0, 260, 2 * DaySize.Y + Gap) : PlaceOf(day);
        float pictureSize = isLast ? 220 : 112;

        Button button = week.AddPlainButton(
            $"Day {day + 1}",
            place,
            Plates.Card(isLast ? Palette.Violet : Palette.Blue)
        );
        SceneObject face = button.Face!;
        // Added before the rest of the face, so that the glow, the picture and the labels lie over
        // it.
        SceneObject available = face.AddCard("Available", Spot.Fill(), Palette.Yellow).Object;
        if (isLast)
            face.AddRays(Spot.Center(0, 16, 250, 250), Color.White.WithAlpha(0.5f));
        face.AddImage(
            "Glow",
            Spot.Center(0, 10, pictureSize * 1.4f, pictureSize * 1.4f),
            Plates.Glow,
            Color.White.WithAlpha(0.6f)
        );
        face.AddLabel($"Day {day + 1}", Spot.Top(0, isLast ? -40 : -26, 150, 44), isLast ? 38 : 26);
        Image picture = face.AddIcon("Gift", Spot.Center(0, 6, pictureSize, pictureSize), gift.Sprite);
        // The text keeps 12 units clear on either side: 152 wide on a small card, 236 on the large
        // one.
        Label count = face.AddLabel(
            ShopCatalogue.NameOf(gift),
            Spot.Bottom(0, isLast ? 66 : 42, place.Extent.X - 24, 40),
            isLast ? 36 : 28
        );
        AddTakeSign(available);

        // The order in this initializer matters: the mask is added after the tag and so covers it.
        // The tag's label gives access to its parent, the plate, so that plate and text are
        // switched together.
        return button.Object.Add(
            new GiftCard
            {
                _giftData = gift,
                _button = button,
                itemImage = picture,
                _countText = count,
                _availableMask = available,
                _nextAvailableMark = face.AddTag("Tomorrow", Spot.Bottom(0, 6, 132, 32), Palette.Orange).Object.Parent!,
                _clearMask = AddTakenMask(face),
            }
        );
    }

    private static Spot PlaceOf(int day)
    {
        // Days fill a row before the next begins. Day index 4 is column 1, row 1, so its middle is
        // (190 + 88, 220 + 103) = (278, 323). The height is negated below because offsets from the
        // top run downwards as negative numbers.
        Vector2 middle = new Vector2(day % Columns, day / Columns) * (DaySize + new Vector2(Gap)) + DaySize / 2;
        return Spot.TopLeft(middle.X, -middle.Y, DaySize.X, DaySize.Y);
    }

    /// <summary>
    /// The sign is a child of the yellow card and so comes and goes with it. The bob is put on the
    /// plate, the label's parent, to carry the text along.
    /// </summary>
    private static void AddTakeSign(SceneObject available) =>
        available
            .AddTag("Take!", Spot.Bottom(0, 6, 116, 36), Palette.Green)
            .Object.Parent!.Add(new Bob { Reach = new Vector2(0, 2), Seconds = 0.9f });

    private static SceneObject AddTakenMask(SceneObject face)
    {
        // At 0.6 opacity the gift still shows through. The check mark is a child, so hiding the
        // mask hides both.
        SceneObject mask = face.AddImage(
            "Taken",
            Spot.Fill(),
            Plates.Card(Palette.Night),
            Color.White.WithAlpha(0.6f)
        ).Object;
        mask.AddIcon("Check", Spot.Sized(92, 92), Icons.Check);
        return mask;
    }
}
