/*
 * Builds the visible wheel and hands its parts to a PickerWheel. Build expects wheelPieces to be
 * filled already, since their number decides how the disc is cut. Colours, lines and pieces hang
 * below one circle object, while the rim, hub and pointer are its siblings, so turning the circle
 * leaves them standing. The line and sector templates are made apart from this tree and only
 * stored in the wheel's fields.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using static Hoverfair.Content.Screens.Shapes;

namespace Hoverfair.Content.Screens;

/// <summary>The wheel itself: coloured sectors in a rim of bulbs, a hub, the pointer, and the templates that the prizes are set out with.</summary>
internal static class WheelFace
{
    public const float Size = 500;

    private const float Radius = 220;
    private const float HubSize = 96;
    private const int Bulbs = 16;

    private static readonly Color[] SectorColors = [Palette.Pink, Palette.Blue, Palette.Orange, Palette.Teal];

    /// <summary>A white disc that darkens towards its edge; a slice of it, tinted, is a sector.</summary>
    private static readonly Sprite Shading = Sketch.Draw(
        128,
        128,
        pixelsPerUnit: 1,
        draw: sketch =>
            sketch.Fill(
                Circle(0, 0, 64),
                point =>
                    Color.White.Darker(
                        0.3f * Scalar.SmoothStep((point.Length() - 52) / 12)
                            + 0.2f * Scalar.SmoothStep(1 - point.Length() / 36)
                    )
            )
    );

    private static readonly Sprite Rim = Sketch.Draw(
        Size,
        Size,
        pixelsPerUnit: 2,
        draw: sketch => sketch.Solid(Circle(0, 0, Radius + 11).Edge(26), Palette.Red, line: 4.5f)
    );

    /// <summary>
    /// The box is taller than the sketch, so the ink runs off both ends and the stroke can be
    /// stretched to any length without soft tips.
    /// </summary>
    private static readonly Sprite Spoke = Sketch.Draw(8, 8, sketch => sketch.Fill(Box(0, 0, 4.5f, 20), Palette.Ink));

    private static readonly Sprite Bulb = Sketch.Draw(
        24,
        24,
        sketch => sketch.Solid(Circle(0, 0, 8), Color.Hex(0xFFF2A6), line: 2)
    );

    /// <summary>
    /// Disc and triangle are joined before painting, so one outline runs round both. The triangle's
    /// upper corners lie 20.2 from the disc's centre and grow by 2, which brings them to its radius
    /// of 22 and leaves no step.
    /// </summary>
    private static readonly Sprite Pointer = Sketch.Draw(
        64,
        80,
        sketch =>
        {
            sketch.Solid(
                Circle(0, 12, 22).With(Polygon((-17, 1), (17, 1), (0, -32)).Grown(2)),
                Palette.Yellow,
                line: 4
            );
            sketch.Solid(Circle(0, 13, 7), Color.White, line: 2.5f);
        }
    );

    public static void Build(SceneObject root, PickerWheel wheel)
    {
        SceneObject circle = root.AddWidget("Circle", Spot.Sized(2 * Radius + 8, 2 * Radius + 8));
        // The slices go in before the lines and pieces, so that those lie over the colours.
        AddSectorColors(circle, wheel.wheelPieces.Length);
        wheel.PickerWheelTransform = root;
        wheel.wheelCircle = circle;
        wheel.linesParent = circle.AddStretched("Lines");
        wheel.wheelPiecesParent = circle.AddStretched("Pieces");
        wheel.lineTemplate = LineTemplate();
        wheel.sectorTemplate = SectorTemplate();
        AddRim(root);
        AddHub(root, wheel);
        root.AddIcon("Pointer", Spot.Top(0, -8, 56, 70), Pointer);
    }

    private static void AddSectorColors(SceneObject circle, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The half step centres slice 0 on the top, under the pointer. With 8 pieces the tilts
            // are 22.5, -22.5, -67.5 and so on, each slice filling an eighth. Colours repeat after
            // four, so a count such as 5 or 9 would put two equal colours side by side where the
            // ring closes.
            Image slice = circle
                .AddImage("Slice", Spot.Fill(), Shading, SectorColors[i % SectorColors.Length].Lighter(0.1f))
                .Tilted((0.5f - i) * 360 / count);
            (slice.Fill, slice.FillAmount) = (ImageFill.Clockwise, 1f / count);
        }
    }

    private static void AddRim(SceneObject root)
    {
        root.AddImage("Rim", Spot.Fill(), Rim);
        for (int i = 0; i < Bulbs; i++)
        {
            // The half step keeps the top free for the pointer: with 16 bulbs the first stands at
            // 11.25 degrees.
            Vector2 place = OnDial(360f * (i + 0.5f) / Bulbs) * (Radius + 11);
            root.AddImage("Bulb", Spot.Center(place.X, place.Y, 24, 24), Bulb);
        }
    }

    /// <summary>The hub shows a star, and in its place the last prize.</summary>
    private static void AddHub(SceneObject root, PickerWheel wheel)
    {
        SceneObject hub = root.AddImage("Hub", Spot.Sized(HubSize, HubSize), Plates.Disc(Palette.Violet)).Object;
        hub.AddIcon("Star", Spot.Center(0, 4, 60, 60), Icons.Star);
        // The result disc fills the hub and comes after the star, so it hides the star whenever it
        // is shown. Its icon and text start empty.
        wheel._winResult = hub.AddImage("Result", Spot.Fill(), Plates.Disc(Palette.Cream)).Object;
        wheel._iconResult = wheel._winResult.AddIcon("Icon", Spot.Center(0, 8, 62, 62), null);
        wheel._amountResult = wheel._winResult.AddLabel("", Spot.Bottom(0, 22, 80, 32), 26);
    }

    private static SceneObject LineTemplate()
    {
        SceneObject line = NewTemplate("Line");
        // Centred at half the radius and one radius long, the stroke runs from the wheel's centre
        // to the edge of the sectors, so turning the line object swings it like a clock hand.
        line.AddImage("Stroke", Spot.Center(0, Radius / 2, 8, Radius), Spoke);
        return line;
    }

    private static SceneObject SectorTemplate()
    {
        SceneObject sector = NewTemplate("Sector");
        // The content hangs from a point 208 above the sector's own origin, so turning the sector
        // about that origin carries the prize round the wheel.
        SceneObject content = sector.AddWidget(
            "Content",
            new Widget { Pivot = Anchor.Top, Offset = new Vector2(0, Radius - 12) }
        );
        content.AddIcon("Icon", Spot.Top(0, -62, 72, 72), null);
        content.AddLabel("", Spot.Top(0, -14, 124, 24), 19);
        content.AddImage("Amount shade", Spot.Top(0, -116, 76, 52), Plates.Glow, Palette.Ink.WithAlpha(0.25f));
        content.AddLabel("", Spot.Top(0, -116, 66, 36), 30);
        return sector;
    }

    private static SceneObject NewTemplate(string name) => new SceneObject(name).Add(new Widget()).Object;
}
