using Hoverfair.Content.Track;
using Hoverfair.Content.World;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The level list: a card with a picture for each level, in two rows.</summary>
internal static class LevelListScreen
{
    private const int Columns = 3;
    private const float CardWidth = 320;
    private const float CardHeight = 256;
    private const float Gap = 16;
    private const float FooterHeight = 66;

    public static (LevelSelectPanel List, Button Close) Build(SceneObject canvas)
    {
        Panel panel = canvas.AddPanel("Levels", Spot.Center(0, -16, 1064, 626), Palette.Blue);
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
        SceneObject card = body.AddWidget(
            level.Name,
            Spot.Center((column - 1) * (CardWidth + Gap), (0.5f - row) * (CardHeight + Gap) - 14, CardWidth, CardHeight)
        );
        Theme theme = Themes.ForLevel(level.Number);
        Button button = card.AddPlainButton("Start", Spot.Fill(), Plates.Card(theme.Palette.Main));
        SceneObject face = button.Face!;
        AddPicture(face, theme);
        face.AddTag($"{level.Number}", Spot.TopLeft(36, -36, 44, 44), Palette.Blue);
        face.AddLabel(level.Name, Spot.BottomLeft(128, FooterHeight / 2 + 4, 220, 40), 28).AlignedTo(Anchor.Left);
        face.AddImage("Play", Spot.BottomRight(-44, FooterHeight / 2 + 14, 66, 66), Plates.Disc(Palette.Green))
            .Object.AddIcon("Icon", Spot.Center(2, 2, 38, 38), Icons.Play);

        SceneObject prestige = face.AddPill("Prestige", Spot.TopRight(-50, -34, 72, 36));
        prestige.AddIcon("Star", Spot.Left(8, 1, 44, 44), Icons.Star);
        Image mask = card.AddImage("Mask", Spot.Fill(2), Plates.Rounded, Palette.Ink.WithAlpha(0.6f));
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
        sky.Get<Widget>().Clips = true;
        sky.AddImage("Haze", Spot.Bottom(0, 30, 420, 260), Plates.Glow, theme.Atmosphere.Horizon);
        sky.AddIcon("Picture", Spot.Sized(250, 250), new Sprite(LevelPictures.ForLevel(theme.Level)));
    }

    private static SceneObject AddLock(SceneObject card, Level level)
    {
        SceneObject padlock = card.AddIcon("Lock", Spot.Center(0, 46, 84, 84), Icons.Lock).Object;
        padlock.AddLabel($"Finish {Level.All[level.Number - 1].Name}", Spot.Bottom(0, -20, 280, 30), 21);
        return padlock;
    }
}
