/*
 * Draws icons in code, each in a static property whose initializer runs once, so that its users
 * share one sprite. A lambda combines simple figures around the origin, with y up, and paints them
 * back to front, so the order of its calls decides what covers what. Parts that must bend or turn
 * together get the same treatment one by one.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using static Hoverfair.Content.Screens.Shapes;

namespace Hoverfair.Content.Screens;

// The icons that picture a thing, in several colours.
public static partial class Icons
{
    public static Sprite Lock { get; } =
        Draw(sketch =>
        {
            // The lower part of this ring ends up behind the body, which reaches up to 5.5, so
            // that only the arch shows.
            sketch.Solid(Box(0, 6, 26, 37, 13).Edge(7), Color.Hex(0xDAD7EC));
            sketch.Solid(Box(0, -11, 46, 33, 8), Palette.Yellow);
            sketch.Fill(Circle(0, -7, 5).With(Stroke(5, (0, -8), (0, -17))), Palette.Ink);
        });

    /// <summary>A market stall.</summary>
    public static Sprite Shop { get; } =
        Draw(sketch =>
        {
            sketch.Solid(Box(0, -8, 44, 36, 4), Palette.Cream);
            sketch.Fill(Box(0, -3, 33, 20, 2), Palette.Night);
            sketch.Solid(Box(0, -18, 50, 14, 3), Palette.Yellow, line: 2.5f);
            Figure awning = Polygon((-20, 24), (20, 24), (26, 9), (-26, 9)).Grown(2);
            // Five scallops 11.2 apart and 11.6 across just overlap, so the hem has no gaps. The
            // stripes run from 5.6 to 16.8 on either side, halfway between the middles, and so
            // whiten the second and the fourth.
            for (int i = -2; i <= 2; i++)
                awning = awning.With(Circle(i * 11.2f, 7, 5.8f));
            sketch.Solid(awning, Palette.Red);
            sketch.Lit(awning.Within(Stripe(-1).With(Stripe(1))), Color.White);

            static Figure Stripe(float side) =>
                Polygon(
                    (side * 4, 30),
                    (side * 12, 30),
                    (side * 16.8f, 8),
                    (side * 16.8f, -2),
                    (side * 5.6f, -2),
                    (side * 5.6f, 8)
                );
        });

    /// <summary>A folded map with a pin in it.</summary>
    public static Sprite Map { get; } =
        Draw(sketch =>
        {
            Figure sheet = Polygon((-26, 12), (-9, 17), (9, 11), (26, 16), (26, -20), (9, -25), (-9, -19), (-26, -24))
                .Grown(1.5f);
            sketch.Solid(sheet, Color.Hex(0xA6EE7A));
            sketch.Fill(sheet.Within(Box(0, 0, 18, 64)), Palette.Teal.WithAlpha(0.45f));
            sketch.Fill(Stroke(4, (-19, -14), (-10, -4), (-1, -11), (8, -8)), Color.White);
            sketch.Solid(Circle(9, 16, 12).With(Polygon((0, 9), (18, 9), (9, -6)).Grown(1)), Palette.Red);
            sketch.Fill(Circle(9, 17, 4.6f), Color.White);
        });

    public static Sprite Wheel { get; } =
        Draw(sketch =>
        {
            Color[] colors = [Palette.Red, Color.White, Palette.Blue, Color.White];
            sketch.Solid(Circle(0, 0, 27.5f), Palette.Yellow);
            sketch.Outline(Circle(0, 0, 21), 1.5f);
            // Adding 0.5 centres each sector on a multiple of 45 degrees: 30 gives 1, and 350
            // gives 8, which wraps to 0 and keeps the first sector whole. For that, the number of
            // colours must divide the eight sectors evenly.
            sketch.Fill(Circle(0, 0, 21), point => colors[(int)(DialAngle(point) / 45 + 0.5f) % colors.Length]);
            // Half a sector's turn puts the spokes on the borders between the colours.
            sketch.Fill(Box(0, 11, 1.6f, 22).Repeated(8).Turned(22.5f, default), Palette.Ink);
            sketch.Solid(Circle(0, 0, 5), Palette.Yellow, line: 2);
            sketch.Solid(Polygon((-5, 28), (5, 28), (0, 18)).Grown(1), Color.White, line: 2.2f);
        });

    public static Sprite Calendar { get; } =
        Draw(sketch =>
        {
            Figure page = Box(0, -3, 50, 48, 8);
            sketch.Solid(page, Color.White);
            sketch.Lit(page.Within(Box(0, 15, 64, 16)), Palette.Red);
            sketch.Solid(
                Stroke(5, (-12, 17), (-12, 25)).With(Stroke(5, (12, 17), (12, 25))),
                Palette.Cream,
                line: 2.2f
            );
            sketch.Solid(Shapes.Star(10.5f, 5).Grown(1.5f).Moved(new Vector2(0, -10)), Palette.Yellow, line: 2);
        });

    /// <summary>The chequered flag.</summary>
    public static Sprite Flag { get; } =
        Draw(sketch =>
        {
            const float Square = 10.5f;
            // The point is bent before the straight box measures it, which makes the cloth wave.
            // The chequers use the same bend and so stay in line with it.
            Figure cloth = point => Box(4, 9, 4 * Square, 3 * Square, 1)(Waved(point));
            sketch.Solid(cloth, Color.White);
            sketch.Fill(
                cloth,
                point =>
                {
                    // The sines change sign on the borders of the squares. Four columns have a
                    // border at the cloth's middle, x = 4, but three rows have a square there,
                    // hence the half square that moves the origin up to 14.25.
                    Vector2 cell = (Waved(point) - new Vector2(4, 9 + Square / 2)) * MathF.PI / Square;
                    // Ink shows where the two sines have the same sign, and the white cloth
                    // elsewhere. The factor 8 keeps the blend between them narrow: a product of
                    // 0.0625 is already full ink.
                    return Palette.Ink.WithAlpha(Scalar.Clamp01(0.5f + 8 * MathF.Sin(cell.X) * MathF.Sin(cell.Y)));
                }
            );
            sketch.Solid(Stroke(6, (-21, -25), (-21, 25)), Palette.Yellow);

            static Vector2 Waved(Vector2 point) => point with { Y = point.Y + 2.2f * MathF.Sin(point.X / 7) };
        });

    /// <summary>A fairground ticket.</summary>
    public static Sprite Ticket { get; } =
        Draw(sketch =>
        {
            sketch.Solid(
                Box(0, 0, 52, 32, 4).Without(Circle(-27, 0, 6.5f)).Without(Circle(27, 0, 6.5f)).Turned(18, default),
                Palette.Teal
            );
            sketch.Fill(Shapes.Star(9.5f, 4.6f).Grown(1).Turned(18, default), Color.White);
        });

    /// <summary>A gloved hand whose finger points up and to the left, at the picture's corner.</summary>
    public static Sprite Finger { get; } =
        Draw(sketch =>
        {
            sketch.Solid(Posed(Box(3, -22, 24, 9, 3)), Palette.Blue, line: 2.5f);
            Figure hand = Box(3, -5, 30, 27, 10)
                .With(Stroke(10, (-6, 0), (-6, 25)))
                .With(Stroke(9, (-10, -11), (-19, -1)))
                .With(Circle(3, 7, 4.6f))
                .With(Circle(10, 5.5f, 4.6f))
                .With(Circle(15.5f, 2, 4));
            sketch.Solid(Posed(hand), Color.White, line: 2.5f);
            sketch.Fill(
                Posed(
                    Stroke(1.4f, (-1, 9), (-1, 2))
                        .With(Stroke(1.4f, (6.5f, 9), (6.5f, 1)))
                        .With(Stroke(1.4f, (13, 6), (13, 0)))
                ),
                Palette.Grey
            );

            // Cuff, hand and creases are all laid out upright and posed separately; a part that
            // skipped this would come away from the rest.
            static Figure Posed(Figure part) => part.Turned(25, default).Moved(new Vector2(0, 1));
        });
}
