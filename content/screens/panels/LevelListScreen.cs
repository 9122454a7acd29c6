/*
 * Builds the level list from Level.All, leaving out the tutorials and giving each remaining level
 * a card. AddCard has AddPicture draw the scene and AddLock make the padlock, then hands the
 * button, mask, padlock and prestige parts to a LevelCard. Whether a level is open is not decided
 * here. The finished cards and the close button go to a LevelSelectPanel on the panel's root.
 */
using Hoverfair.Content.Track;
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using static Hoverfair.Content.Screens.Shapes;

namespace Hoverfair.Content.Screens;

/// <summary>The level list: a card with a picture for each level, in two rows.</summary>
internal static class LevelListScreen
{
    private const int Columns = 3;
    private const float CardWidth = 320;
    private const float CardHeight = 256;
    private const float Gap = 16;
    private const float FooterHeight = 66;

    private static readonly Sprite Cloud = Sketch.Draw(
        96,
        48,
        sketch =>
            sketch.Fill(
                Box(0, -11, 92, 22, 11).With(Circle(-12, 1, 20)).With(Circle(16, -3, 15)),
                Sketch.Upwards(-22, Color.White.Darker(0.1f), 4, Color.White)
            )
    );

    public static (LevelSelectPanel List, Button Close) Build(SceneObject canvas)
    {
        Panel panel = canvas.AddPanel("Levels", Spot.Center(0, -18, 1072, 636), Palette.Blue);
        // The tutorials are filtered out before the numbering, so i counts shown cards and leaves
        // no hole in the grid.
        LevelCard[] cards =
        [
            .. Level.All.Where(level => !level.IsTutorial).Select((level, i) => AddCard(panel.Body, level, i)),
        ];
        Button close = panel.Body.AddCloseButton();
        return (panel.Root.Add(new LevelSelectPanel { _levelCards = cards, _closeButton = close.Object }), close);
    }

    private static LevelCard AddCard(SceneObject body, Level level, int place)
    {
        (int row, int column) = Math.DivRem(place, Columns);
        // Place 4 gives row 1, column 1. Columns 0 to 2 centre at x -336, 0 and 336, rows 0 and 1
        // at y 126 and -146; a seventh card would start a third row at y -418.
        SceneObject card = body.AddWidget(
            level.Name,
            Spot.Center((column - 1) * (CardWidth + Gap), (0.5f - row) * (CardHeight + Gap) - 10, CardWidth, CardHeight)
        );
        Theme theme = Themes.ForLevel(level.Number);
        Button button = card.AddPlainButton("Start", Spot.Fill(), Plates.Card(Color.White));
        SceneObject face = button.Face!;
        AddPicture(face, theme);
        face.AddTag($"{level.Number}", Spot.TopLeft(36, -36, 44, 44), Palette.Blue);
        face.AddNote(level.Name, Spot.BottomLeft(130, FooterHeight / 2 + 4, 220, 40), 28).AlignedTo(Anchor.Left).Style =
            new(Palette.Ink);
        face.AddImage("Play", Spot.BottomRight(-44, FooterHeight / 2 + 14, 66, 66), Plates.Disc(Palette.Green))
            .Object.AddIcon("Icon", Spot.Center(2, 2, 38, 38), Icons.Play);

        SceneObject prestige = face.AddPill("Prestige", Spot.TopRight(-50, -34, 72, 36));
        prestige.AddIcon("Star", Spot.Left(8, 1, 44, 44), Icons.Star);
        // Lies over the button and takes the pointer, so presses do not reach the button while the
        // mask is active. AddLock runs later, in the initialiser below, which puts the padlock in
        // front of the mask.
        Image mask = card.AddImage("Mask", Spot.Fill(), Plates.Card(Palette.Night), Color.White.WithAlpha(0.55f));
        mask.BlocksPointer = true;
        return card.Add(
            new LevelCard
            {
                _levelIndex = level.Number,
                _button = button,
                _buttonMask = mask.Object,
                _iconLock = AddLock(card, level),
                _prestigePanel = prestige,
                _prestigeLevelText = prestige.AddLabel("0", Spot.Inset(30, 0, 10, 2), 22),
            }
        );
    }

    private static void AddPicture(SceneObject face, Theme theme)
    {
        SceneObject sky = face.AddImage(
            "Sky",
            Spot.Inset(10, 10, 10, FooterHeight),
            Plates.Rounded,
            theme.Atmosphere.Zenith
        ).Object;
        // The sky is about 300 by 180, smaller than the 560-wide haze and the 196-high picture, so
        // without clipping both would spill over the card.
        sky.Get<Widget>().Clips = true;
        sky.AddImage("Haze", Spot.Bottom(0, 10, 560, 320), Plates.Glow, theme.Atmosphere.Horizon);
        Color cloud = theme.Atmosphere.CloudColor.WithAlpha(0.85f);
        sky.AddImage("Cloud", Spot.Left(36, -34, 110, 55), Cloud, cloud);
        sky.AddImage("Cloud", Spot.Right(-30, 8, 84, 42), Cloud, cloud);
        sky.AddIcon("Picture", Spot.Top(0, -96, 196, 196), new Sprite(LevelPictures.ForLevel(theme.Level)));
    }

    private static SceneObject AddLock(SceneObject card, Level level)
    {
        SceneObject padlock = card.AddIcon("Lock", Spot.Center(0, 34, 72, 72), Icons.Lock).Object;
        // Names the entry at position Number - 1, which is the preceding level as long as Number
        // is a level's own position in Level.All. A level numbered 0 would have no such entry.
        padlock.AddLabel($"Finish {Level.All[level.Number - 1].Name}", Spot.Bottom(0, -20, 280, 30), 21);
        return padlock;
    }
}
