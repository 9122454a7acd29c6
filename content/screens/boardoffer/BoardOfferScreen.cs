/*
 * Lays out the board offer and returns the CheckpointBreakPanel that runs it. Build places the
 * note, the picture, the percentage and the two buttons, and passes them to that component
 * together with the plates it can switch between. AddShowcase makes the framed picture, in which a
 * Silhouette keeps a dark twin behind the board. Neither image has a sprite at first, and the twin
 * copies whatever the board is given.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The board offer: a board that is coloured in as it is earned, with a reward button above the way out.</summary>
public static class BoardOfferScreen
{
    public static CheckpointBreakPanel Build(SceneObject canvas)
    {
        Panel panel = canvas.AddPanel("Free board", Spot.Center(0, -14, 620, 600), Palette.Teal);
        panel.Body.AddNote("Pass checkpoints to fill the board and make it yours!", Spot.Top(0, -72, 540, 30), 21);
        (Image frame, Image board) = AddShowcase(panel.Body);
        // Offsets run to a widget's middle, so the tag straddles the frame's lower edge: 246 + 300
        // / 2 = 396, against 394 here.
        Label percent = panel.Body.AddTag("0%", Spot.Top(0, -394, 170, 62), Palette.Orange);

        Button reward = panel.Body.AddButton("Reward", Spot.Bottom(0, 130, 300, 76), Palette.Green, "Get");
        Button close = panel
            .Body.AddButton("Close", Spot.Bottom(0, 58, 220, 56), Palette.Yellow, "Continue")
            .BoundTo(Key.Escape);

        // Too little progress earns no reward button, so a word of encouragement takes its place.
        Label cheer = panel.Body.AddLabel("A good start. Keep riding!", Spot.Bottom(0, 130, 540, 44), 30);
        // The label shares the reward button's place, so the two must not show together. While the
        // close button is still hidden the label stays away as well, even with no reward in view.
        cheer.Object.Add(new ShownWhile(() => close.Object.Active && !reward.Object.Active));

        return panel.Root.Add(
            new CheckpointBreakPanel
            {
                _boardImage = board,
                _boardMask = frame,
                _percentText = percent,
                _yellowSprite = Plates.Button(Palette.Yellow),
                _redSprite = Plates.Button(Palette.Red),
                _closeButton = close,
                _closeButtonText = close.Caption(),
                _rewardButton = reward,
                _rewardButtonText = reward.Caption(),
                _rewardIcon = reward.AddPlayBadge().Object,
            }.Tuned("screens/board-offer.json")
        );
    }

    private static (Image Frame, Image Board) AddShowcase(SceneObject body)
    {
        Image frame = body.AddCard("Frame", Spot.Top(0, -246, 520, 300), Palette.Blue);
        // The window lies a little inside the frame and clips its children. Without that, the 620
        // unit rays would spill over a frame of 520 by 300.
        SceneObject window = frame.Object.AddWidget("Window", Spot.Inset(10, 8, 10, 13));
        window.Get<Widget>().Clips = true;
        window.AddRays(Spot.Sized(620, 620), Color.White.WithAlpha(0.3f));
        window.AddImage("Glow", Spot.Sized(440, 320), Plates.Glow, Color.White.WithAlpha(0.6f));

        // Both images use one spot, so they coincide exactly, and the shadow is added first to lie
        // behind. They are children of the body and not of the window, so the window does not clip
        // them.
        Spot place = Spot.Top(0, -238, 290, 290);
        Image shadow = body.AddIcon("Silhouette", place, sprite: null, Palette.Night.WithAlpha(0.5f));
        Image board = body.AddIcon("Board", place, sprite: null);
        shadow.Object.Add(new Silhouette { Of = board });
        return (frame, board);
    }
}
