/*
 * Sets up the stage on which the shop shows the rider. Build lays a dimming spotlight over the
 * given frame and places a room far above the track, with a podium, a turntable carrying the
 * rider's double, a camera and a light. A FittingRoom on the room then runs these while the shop
 * is open. The podium mesh and the spotlight sprite are static and so are made once.
 */
using Hoverfair.Content.Riders;
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The shop's view of the rider: a double on a podium in the level's sky, where no bot or trap gets in the way.</summary>
internal static class ShopPodium
{
    private const float Radius = 3.3f;
    /// <summary>
    /// Far larger than the frame, so that the dimming also covers wide windows. At 0.06 pixels per
    /// unit the sprite is only 288 pixels square. The clear oval has half-axes of about 155 by 205,
    /// and the dimming is full at about 405 by 535.
    /// </summary>
    private const float SpotlightSize = 4800;

    /// <summary>Further above the track than the camera sees.</summary>
    private static readonly Vector3 Place = new(0, 5000, 0);

    /// <summary>
    /// With z beyond the podium's radius of 3.3 they float behind the rider, as the camera looks
    /// along positive z.
    /// </summary>
    private static readonly (Vector3 Place, Color Color)[] Balloons =
    [
        (new(-2.8f, 7.4f, 4), ToyColors.Magenta),
        (new(-3.3f, 5.4f, 3.6f), ToyColors.Gold),
        (new(1.7f, 7.8f, 4.6f), ToyColors.Teal),
        (new(2.5f, 5.7f, 4), ToyColors.Orange),
    ];

    /// <summary>From the board's tail round the front of the podium.</summary>
    private static readonly Vector3[] TrailCurve =
    [
        new(0, 0.85f, -2.2f),
        new(0.4f, 0.8f, -4.8f),
        new(5.2f, 0.3f, -3),
        new(2.6f, 0.3f, 3),
    ];

    private static readonly Mesh Podium = ToyMesh.Build(DrawPodium);

    /// <summary>Dims everything but an upright oval in its middle, in a window of any shape.</summary>
    private static readonly Sprite Spotlight = Sketch.Draw(
        SpotlightSize,
        SpotlightSize,
        sketch =>
            sketch.Fill(
                Shapes.Circle(0, 0, SpotlightSize),
                point =>
                    Palette.Ink.WithAlpha(0.6f * Scalar.SmoothStep((point / new Vector2(250, 330)).Length() - 0.62f))
            ),
        pixelsPerUnit: 0.06f
    );

    public static void Build(SceneObject frame, MarketHandler shop, SceneObject raceDisplay)
    {
        frame.AddImage("Spotlight", Spot.Sized(SpotlightSize, SpotlightSize), Spotlight);

        // Being a child of the shop's object, the room is deactivated with it, and that is when
        // FittingRoom hands the view back to the race camera.
        SceneObject room = shop.Object.AddChild("Podium", Place);
        room.Show(Podium).ReceivesShadow = true;
        SceneObject turntable = room.AddChild("Turntable");
        turntable.Add(
            RiderLooks.FollowingThePlayer(
                new RiderModel(turntable),
                trail => turntable.AddChild(trail.BuildStill(TrailCurve))
            )
        );
        // The double stays alive although the shop has the race paused.
        foreach (Animator animator in turntable.FindAll<Animator>())
            animator.IsUnscaled = true;
        // The camera starts disabled because FittingRoom enables it on activation. Span, Focus,
        // Distance and the yaws are not set here but left to the tuning file; Distance is a
        // divisor in FittingRoom.Aim and must not be 0.
        room.Add(
            new FittingRoom
            {
                Shop = shop,
                Camera = room.AddChild("Camera").Add(new Camera { Enabled = false }),
                Footlight = room.AddChild("Footlight", new Vector3(3, 7, -12))
                    .Add(new PointLight { Color = ToyColors.Cream, Range = 60 }),
                Turntable = turntable,
                Frame = frame.Get<Widget>(),
                RaceDisplay = raceDisplay.Get<Widget>(),
            }.Tuned("screens/fitting-room.json")
        );
    }

    private static void DrawPodium(Pen pen)
    {
        const int Sides = 32;
        Color[] stripes = [ToyColors.Red, ToyColors.Red, ToyColors.Cream, ToyColors.Cream];
        pen.Lathe(
            [new(Radius, 0), new(Radius / 2, 0), new(0, 0)],
            Sides,
            [ToyColors.Plum, ToyColors.Plum, ToyColors.Violet, ToyColors.Violet]
        );
        pen.At(0, -1.5f, 0).Cylinder(Radius, 1.4f, Sides, stripes: stripes);
        // The upper ring also covers the gap between the wall, which ends at -0.1, and the top at
        // 0.
        foreach (float height in (float[])[-0.1f, -1.5f])
            pen.At(0, height, 0).Painted(ToyColors.Gold).Torus(Radius, 0.24f, Sides);
        // Sixteen lamps stand 22.5 degrees apart, turned by one side of the wall, 11.25 degrees.
        foreach (Pen side in pen.Turned(0, 360f / Sides, 0).Around(Sides / 2))
            side.At(0, -0.8f, Radius).Painted(ToyColors.Lemon).Glowing().Ball(0.2f, 8);

        // Each string starts on the rim in its balloon's direction: the first balloon, at x -2.8
        // and z 4, is tied at about x -1.9 and z 2.7. A balloon straight above the centre would
        // have no such direction.
        foreach ((Vector3 place, Color color) in Balloons)
        {
            pen.At(place).Painted(color).Egg(0.85f, 1.05f, 0.85f, 16);
            pen.Painted(ToyColors.White).Tube([(place with { Y = 0 }).Unit() * Radius, place], 0.025f, 4);
        }
    }
}
