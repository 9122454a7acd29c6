/*
 * Paints the stretchable backgrounds and lights that widgets are built from. Plates with fixed
 * colours are made once, when the class is initialised. Those that take a colour go through
 * Cached, which keeps one sprite for each pair of plate and colour, and several of them share
 * Raised for their outline, dark side and lit top. Within a plate the order of the fills matters,
 * since each covers the ones before it.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using static Hoverfair.Content.Screens.Shapes;
using static Hoverfair.Content.Screens.Sketch;

namespace Hoverfair.Content.Screens;

/// <summary>The sprites that widgets are made of. Each is painted once for each colour that is asked for.</summary>
public static class Plates
{
    /// <summary>
    /// The key is the name of the plate's method and its colour. Nothing is ever removed, so each
    /// new colour keeps a sprite for as long as the program runs.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, Color), Sprite> Painted = new();

    public static Sprite Pill { get; } =
        Draw(
            60,
            60,
            border: 29,
            draw: sketch =>
            {
                // The border of 29 on both sides leaves only 2 of the 60 units to stretch, which
                // keeps the ends round at any length.
                sketch.Fill(Box(0, 0, 59, 59, 29), Palette.Ink);
                // The lighter colour is at the bottom, the reverse of a raised plate, so the pill
                // looks hollow.
                sketch.Fill(
                    Box(0, -0.5f, 51, 50, 25),
                    Upwards(-24, Palette.Night.Lighter(0.08f), 24, Palette.Night.Darker(0.15f))
                );
                sketch.Fill(Box(0, -0.5f, 50, 49, 24).Edge(2), Palette.Night.Lighter(0.22f));
            }
        );

    public static Sprite Well { get; } =
        Draw(
            48,
            48,
            border: 22,
            draw: sketch =>
            {
                sketch.Fill(Box(0, 0, 47, 47, 18), Color.Hex(0xDDBD92));
                // Its lower edge meets that of the box beneath at -23.5, but its top stops at
                // 19.5, which leaves 4 units of the darker colour as a shadow under the upper rim.
                sketch.Fill(Box(0, -2, 47, 43, 18), Palette.Sand);
            }
        );

    public static Sprite KeyCap { get; } =
        Draw(
            24,
            24,
            border: 11,
            draw: sketch =>
            {
                sketch.Fill(Box(0, 0, 23.5f, 23.5f, 7), Palette.Ink);
                sketch.Fill(Box(0, 0, 19.5f, 19.5f, 5), Palette.Grey);
                // Three units shorter than the grey at the bottom only, so the grey shows there as
                // the side of the key.
                sketch.Fill(Box(0, 1.5f, 19.5f, 16.5f, 5), Color.White);
            }
        );

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Draw(32, 32, sketch => sketch.Fill(Box(0, 0, 31.5f, 31.5f, 13), Color.White), border: 15);

    /// <summary>A small lamp in its halo.</summary>
    public static Sprite Bulb { get; } =
        Draw(
            16,
            16,
            sketch =>
            {
                sketch.Fill(Circle(0, 0, 5.5f), Palette.Yellow.WithAlpha(0.8f), blur: 2.5f);
                sketch.Fill(Circle(0, 0, 3.8f), Color.Hex(0xFFFBDC));
            }
        );

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Sprite Glow { get; } =
        Draw(
            96,
            96,
            sketch =>
                sketch.Fill(
                    _ => -1,
                    point => Color.White.WithAlpha(MathF.Max(0.004f, Scalar.SmoothStep(1 - point.Length() / 47)))
                ),
            pixelsPerUnit: 1
        );

    /// <summary>A white sunburst, to be tinted.</summary>
    public static Sprite Rays { get; } =
        Draw(
            384,
            384,
            pixelsPerUnit: 1,
            draw: sketch =>
            {
                // A distance of -1 everywhere puts the whole square inside the figure, so the
                // colour function alone shapes the glow.
                sketch.Fill(
                    _ => -1,
                    point =>
                        Color.White.WithAlpha(MathF.Max(0.004f, 0.8f * Scalar.SmoothStep(1 - point.Length() / 150)))
                );
                // Twelve rays, each 14 degrees wide, stand 30 degrees apart. They fade to nothing
                // at 1.5 * 127 = 190.5 units, just short of the edge at 192, so the square never
                // shows.
                sketch.Fill(
                    Wedge(7).Repeated(12),
                    point => Color.White.WithAlpha(Scalar.SmoothStep(1.5f - point.Length() / 127)),
                    blur: 0.5f
                );
            }
        );

    public static Sprite Button(Color color) =>
        Cached(
            color,
            56,
            56,
            border: 24,
            draw: sketch =>
            {
                // The top ends at -18.5 and the whole at -24.5, which leaves a dark side of 6
                // units below.
                Figure top = Box(0, 3, 49, 43, 13);
                Raised(sketch, Box(0, 0, 49, 49, 13), top, color, halfHeight: 24);
                sketch.Fill(
                    Box(0, 15, 41, 12, 6).Within(top.Grown(-3)),
                    Upwards(8, Color.White.WithAlpha(0.06f), 22, Color.White.WithAlpha(0.5f))
                );
            }
        );

    public static Sprite Disc(Color color) =>
        Cached(
            color,
            96,
            96,
            border: 0,
            draw: sketch =>
            {
                Figure whole = Circle(0, 0, 43);
                // Raised draws a thinner line of the same ink over this one, so the wider line is
                // what remains visible.
                sketch.Outline(whole, 4.5f);
                Raised(sketch, whole, Circle(0, 6, 42).Within(whole), color, halfHeight: 40);
                // The shine is where two circles overlap. It runs from 10 to 38 up the middle, the
                // same heights as its gradient.
                sketch.Fill(
                    Circle(0, 0, 38).Within(Circle(0, 52, 42)),
                    Upwards(10, Color.White.WithAlpha(0.04f), 38, Color.White.WithAlpha(0.5f))
                );
            }
        );

    public static Sprite Card(Color color) =>
        Cached(
            color,
            64,
            64,
            border: 24,
            draw: sketch =>
            {
                Figure top = Box(0, 2.5f, 57, 52, 15);
                Raised(sketch, Box(0, 0, 57, 57, 15), top, color, halfHeight: 14);
                sketch.Fill(top.Grown(-1).Edge(2), Color.White.WithAlpha(0.35f));
            }
        );

    /// <summary>The filling of a bar.</summary>
    public static Sprite Capsule(Color color) =>
        Cached(
            color,
            52,
            52,
            border: 25,
            draw: sketch =>
            {
                sketch.Fill(Box(0, 0, 51.5f, 51.5f, 25), Upwards(-24, Shade(color, 0.3f), 16, color.Lighter(0.12f)));
                // The shine weakens for colours with little red and green: a largest share of 0.9
                // lightens by 0.315, one of 0.4 by only 0.14.
                sketch.Fill(Box(0, 12, 26, 14, 7), color.Lighter(0.35f * MathF.Max(color.R, color.G)));
            }
        );

    /// <summary>The body of a panel: cream, in a coloured frame.</summary>
    public static Sprite Sheet(Color color) =>
        Cached(
            color,
            104,
            104,
            border: 48,
            draw: sketch =>
            {
                // With its line of 5 the frame reaches 51.5 of the 52 units available. The border
                // of 48 holds the corners and the whole frame, so only the middle 8 units stretch.
                Figure frame = Box(0, 0, 93, 93, 34);
                Figure top = Box(0, 3, 93, 87, 34);
                Figure inside = Box(0, 2, 69, 65, 23);
                sketch.Outline(frame, 5);
                Raised(sketch, frame, top, color, halfHeight: 6);
                // Taking away the same shape moved down by 3 leaves a thin light strip along the
                // upper edge.
                sketch.Fill(top.Without(top.Moved(new Vector2(0, -3))), Color.White.WithAlpha(0.45f));
                sketch.Fill(inside.Grown(2), Shade(color, 0.7f));
                sketch.Fill(inside, Palette.Sand);
                // The overlap with a copy 5 units lower leaves the sand bare along the top, as a
                // shadow cast by the frame.
                sketch.Fill(inside.Within(inside.Moved(new Vector2(0, -5))), Palette.Cream);
            }
        );

    public static Sprite Ribbon(Color color) =>
        Cached(
            color,
            72,
            72,
            border: 34,
            draw: sketch =>
            {
                Figure band = Box(0, 0, 63, 63, 10);
                sketch.Outline(band, 4);
                Raised(sketch, band, Box(0, 3, 63, 57, 10), color, halfHeight: 30);
                sketch.Fill(Box(0, 3, 53, 47, 6).Edge(1.6f), Color.White.WithAlpha(0.55f));
            }
        );

    /// <summary>The forked left end of a ribbon.</summary>
    public static Sprite RibbonTail(Color color) =>
        Cached(
            color,
            72,
            72,
            border: 0,
            draw: sketch =>
            {
                // The last corner lies 14 units in from the left edge and makes the fork.
                sketch.Solid(
                    Polygon((-29, 24), (28, 24), (28, -26), (-29, -26), (-15, -1)).Grown(2),
                    Shade(color, 0.4f),
                    line: 4
                );
                sketch.Fill(Polygon((12, -20), (30, -20), (30, -28)).Grown(1), Palette.Ink);
            }
        );

    /// <summary>
    /// The top has to lie within the whole and stop short of its lower edge, because the strip it
    /// leaves uncovered is the plate's side.
    /// </summary>
    private static void Raised(Sketch sketch, Figure whole, Figure top, Color color, float halfHeight)
    {
        sketch.Outline(whole);
        sketch.Fill(whole, Shade(color, 0.62f));
        sketch.Fill(top, Upwards(-halfHeight, Shade(color, 0.1f), halfHeight, color.Lighter(0.16f)));
    }

    /// <summary>
    /// The compiler fills in the kind with the calling method's name, so a plate must call this
    /// directly: through a shared helper, different plates of one colour would get the same sprite.
    /// Anything else that a plate comes to depend on must join the key too. Threads that ask at
    /// once may both paint, but all of them receive the one sprite that is stored.
    /// </summary>
    private static Sprite Cached(
        Color color,
        float width,
        float height,
        float border,
        Action<Sketch> draw,
        [CallerMemberName] string kind = ""
    ) => Painted.GetOrAdd((kind, color), _ => Draw(width, height, draw, border));
}
