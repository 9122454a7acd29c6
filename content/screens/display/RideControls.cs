using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>What the rider is steered with: the stick at the bottom left, jump at the bottom right, and the picture to drag.</summary>
public sealed record RideControls(DeltaTouchHandler LookArea, Stick Stick, MultiEventButton Jump, Button JumpButton)
{
    private const float PressedScale = 0.84f;

    internal static RideControls Build(SceneObject display)
    {
        DeltaTouchHandler lookArea = display.AddStretched("Look area").Add(new DeltaTouchHandler());
        Stick stick = AddStick(display);
        Button button = display
            .AddRoundButton("Jump", Spot.BottomRight(-104, 106, 140, 140), Palette.Blue, Icons.Jump)
            .BoundTo(Key.Space);
        button.Object.AddKeyCap("SPACE", Spot.Bottom(0, -2, 82, 30));

        // The face hears the press, for a jump must not wait for the release; the click still reaches the button.
        SceneObject face = button.Face!;
        MultiEventButton jump = face.Add(new MultiEventButton());
        jump.OnButtonDown += () => face.LocalScale = new Vector3(PressedScale);
        return new RideControls(lookArea, stick, jump, button);
    }

    private static Stick AddStick(SceneObject display)
    {
        const float KeyDistance = 72;
        SceneObject pad = display.AddImage("Stick", Spot.BottomLeft(118, 116, 168, 168), DisplayArt.StickPad).Object;
        foreach ((int side, string key) in new[] { "W", "D", "S", "A" }.Index())
        {
            Vector2 place = Shapes.OnDial(90 * side) * KeyDistance;
            pad.AddKeyCap(key, Spot.Center(place.X, place.Y, 32, 32));
        }
        Image knob = pad.AddImage("Knob", Spot.Sized(78, 78), Plates.Disc(Palette.Blue));
        return pad.Add(new Stick { Knob = knob.Widget, Reach = 52 });
    }
}
