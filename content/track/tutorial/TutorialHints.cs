/*
 * Builds the hint layers on the screen and the zones on the track that go with them. The layers
 * come first, because the task components are given references to them. The first task sits on the
 * parent object and the other three on zones along the road. The course must have at least two
 * checkpoints and two gaps, or the indexing in Build throws.
 */
using Hoverfair.Content.Screens;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Track;

/// <summary>The tutorial's four lessons: ride, steer, jump, and jump again. Each shows its keys and points at its control.</summary>
internal static class TutorialHints
{
    /// <summary>How far before a gap its hint appears: time to read it, and too far to clear the gap from there.</summary>
    private const float JumpNotice = 230;

    private const float KeySize = 54;

    /// <summary>
    /// Wide and high, so that neither steering nor jumping takes a rider past a zone, but thin
    /// along the track.
    /// </summary>
    private static readonly Vector3 ZoneSize = new(200, 80, 10);
    private static readonly Spot CardSpot = Spot.Top(0, -146, 500, 78);

    public static void Build(Scene scene, Course course, ScreenParts screens)
    {
        SceneObject stick = screens.Controls.Stick.Object;
        SceneObject jumpButton = screens.Controls.JumpButton.Object;

        // The finger moves upwards, as the stick does when it is pushed ahead.
        SceneObject ride = AddHint(screens.Display, "Hold", ["W"], "to ride");
        AddFinger(ride, stick, travel: new Vector2(0, 26));
        SceneObject steer = AddHint(screens.Display, "Use", ["A", "D"], "to steer");
        AddShine(steer, stick);
        SceneObject jump = AddHint(screens.Display, "Press", ["SPACE"], "at the edge");
        AddFinger(jump, jumpButton, travel: new Vector2(-6, 8));

        SceneObject lessons = scene.Add("Lessons");
        // The tasks get a whole hint layer, not just the finger or shine that the field is named
        // after, so the card and the pointer show and hide together.
        lessons.Add(
            new StartTutorial
            {
                _animatedFinger = ride,
                _jumpButton = jumpButton,
                _homeButton = screens.HomeButton,
                _bonusButtons = [.. screens.Bonuses.Objects],
            }
        );
        AddZone("Steer", course.Checkpoints[1].X - 100).Add(new SecondTask { _movingShine = steer });
        AddZone("Jump", course.Gaps[0].From - JumpNotice)
            .Add(
                new ThirdTask
                {
                    _movingShine = steer,
                    _animatedFinger = jump,
                    _jumpButton = screens.Controls.JumpButton,
                }
            );
        // The second jump uses the same layer as the first, so a change to that hint shows in both
        // lessons.
        AddZone("Jump again", course.Gaps[1].From - JumpNotice).Add(new FourthTask { _animatedFinger = jump });

        SceneObject AddZone(string name, float x) => lessons.AddOnTrack(name, course.At(x).Center).AsZone(ZoneSize);
    }

    /// <summary>A hidden layer with a card that reads as one sentence, the keys in its middle.</summary>
    private static SceneObject AddHint(SceneObject display, string before, string[] keys, string after)
    {
        // The first key names the layer, so two hints that begin with the same key would share a
        // name.
        SceneObject hint = display.AddWidget($"Hint {keys[0]}", Spot.Fill());
        hint.Active = false;
        SceneObject card = hint.AddCard("Card", CardSpot, Palette.Violet).Object;
        card.Add(new PopIn());
        SceneObject sentence = card.AddRow("Sentence", Spot.Inset(0, 0, 0, 4), spacing: 12);
        sentence.AddWord(before, size: 34);
        // A single letter gets a square cap of 54; a longer name such as SPACE gets one about 146
        // wide.
        foreach (string key in keys)
            sentence.AddKeyCap(key, Spot.Sized(key.Length == 1 ? KeySize : 2.7f * KeySize, KeySize));
        sentence.AddWord(after, size: 34);
        return hint;
    }

    private static void AddFinger(SceneObject hint, SceneObject control, Vector2 travel) =>
        hint.AddWidget("Over the control", Spot.Of(control))
            .AddIcon("Finger", Spot.Center(18, -22, 96, 96), Icons.Finger)
            .Object.Add(new Bob { Reach = travel, Seconds = 0.9f });

    private static void AddShine(SceneObject hint, SceneObject control) =>
        hint.AddWidget("Over the control", Spot.Of(control))
            .AddImage("Shine", Spot.Sized(130, 130), Plates.Glow, Palette.Yellow)
            .Object.Add(new Bob { Reach = new Vector2(64, 0) });
}
