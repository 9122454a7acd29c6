using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Track;

/// <summary>What tells riders and bots that a gap or a fork is coming.</summary>
internal static class Signposts
{
    /// <summary>How far before a lip the bots take off.</summary>
    private const float BotTakeOff = 10;

    private const float SignHeight = 13;
    private const float NoseWidth = 4.6f;

    /// <summary>How far down a fork its two routes are still too close together to fall between.</summary>
    private const float NoseAhead = 4;

    private static readonly Vector2[] Arrow =
    [
        new(0, 2.7f),
        new(-2.4f, 0),
        new(-0.9f, 0),
        new(-0.9f, -2.4f),
        new(0.9f, -2.4f),
        new(0.9f, 0),
        new(2.4f, 0),
    ];

    public static void AtGap(SceneObject parent, Deck gap)
    {
        Vector3 flight = (gap.Last.Center - gap.First.Center) with { Y = 0 };
        // A bot is in the air for about twice the gap's length, and should have made up its shift on landing.
        AddBotJump(parent, gap.First.Moved(ahead: -BotTakeOff), flight with { X = flight.X * 2 });
        parent
            .AddOnTrack("Gap signs", gap.First.Center)
            .ShowStanding(pen =>
            {
                foreach (int side in (int[])[-1, 1])
                    DrawArrow(DrawSign(pen.At(side * (gap.First.Width / 2 + 1.6f), 0, -2).Glowing(0.8f), Signals.Red));
            });
    }

    /// <summary>Makes every bot that passes a cross-section jump.</summary>
    public static void AddBotJump(SceneObject parent, CrossSection section, Vector3 flight)
    {
        SceneObject trigger = parent.AddChild("Bot jump", section.Moved(up: -4).Center);
        trigger.LocalRotation = Rotations.Facing(flight);
        trigger.AsZone(new Vector3(section.Width + 6, 14, 4), ahead: 2).Add(new JumpTrigger());
    }

    /// <summary>A wedge that turns aside whoever would ride between the two routes.</summary>
    public static void AtFork(SceneObject parent, CrossSection fork, Palette palette)
    {
        SceneObject nose = parent.AddOnTrack("Fork", fork.Moved(ahead: NoseAhead).Center);
        nose.AddWall("Wedge", new Vector3(0, 7, 0), new Vector3(NoseWidth, 16, NoseWidth)).LocalEuler = new(0, 45, 0);
        nose.ShowStanding(pen =>
        {
            pen = pen.Glowing(0.8f);
            pen.At(0, 2, 0).Turned(0, 45, 0).Painted(palette.Accent).Box(NoseWidth, 5, NoseWidth, bevel: 0.7f);
            Pen plate = DrawSign(pen, palette.Dark).Scaled(0.62f);
            DrawArrow(plate.At(-2.7f, 0, 0).Turned(0, 0, 90));
            DrawArrow(plate.At(2.7f, 0, 0).Turned(0, 0, -90));
        });
    }

    /// <summary>Draws a round sign on a post and returns a pen on its face.</summary>
    private static Pen DrawSign(Pen pen, Color color)
    {
        pen.At(0, -4, 0).Painted(Signals.White).Cylinder(0.55f, SignHeight + 4, sides: 5);
        Pen plate = pen.At(0, SignHeight, -0.7f);
        plate.Painted(Signals.White).Extrusion(Outlines.Circle(4.2f, 12), 0.8f);
        plate.At(0, 0, -0.2f).Painted(color).Extrusion(Outlines.Circle(3.6f, 12), 0.8f);
        return plate.At(0, 0, -0.6f);
    }

    private static void DrawArrow(Pen pen) => pen.Painted(Signals.White).Extrusion(Arrow, 0.4f);
}
