/*
 * Builds the plain symbols as sprites, each made once when the class is initialised and shared
 * from then on. A symbol is a figure joined from simple shapes, in units about the middle with y
 * running upwards. Symbol outlines and lights such a figure in one colour, while pictures of
 * several colours go straight to Draw and paint layer over layer.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using static Hoverfair.Content.Screens.Shapes;

namespace Hoverfair.Content.Screens;

/// <summary>The signs of the interface, each drawn in a square of 64 units. These are the plain symbols.</summary>
public static partial class Icons
{
    private const float Size = 64;

    public static Sprite Cross { get; } =
        Symbol(Stroke(13, (-16, -16), (16, 16)).With(Stroke(13, (-16, 16), (16, -16))));
    public static Sprite Plus { get; } = Symbol(Box(0, 0, 50, 16, 5).With(Box(0, 0, 16, 50, 5)));
    public static Sprite Play { get; } = Symbol(Polygon((-13, 20), (21, 0), (-13, -20)).Grown(5));
    public static Sprite Next { get; } = Symbol(Stroke(14, (-8, 19), (11, 0), (-8, -19)));
    public static Sprite Previous { get; } = Symbol(Stroke(14, (8, 19), (-11, 0), (8, -19)));
    public static Sprite Check { get; } = Symbol(Stroke(14, (-19, -1), (-6, -15), (19, 15)), Palette.Green);

    public static Sprite Jump { get; } =
        Symbol(
            Polygon((0, 25), (21, 2), (8, 2), (8, -9), (-8, -9), (-8, 2), (-21, 2))
                .Grown(3)
                .With(Box(0, -23, 40, 9, 4.5f))
        );

    /// <summary>
    /// The tooth at twelve o'clock is repeated every 45 degrees. It runs from 14 to 28 units, so it
    /// is rooted in the disc of radius 20 and, with its line of 3.5, ends at 31.5, just inside the
    /// edge at 32.
    /// </summary>
    public static Sprite Gear { get; } =
        Symbol(Circle(0, 0, 20).With(Box(0, 21, 12, 14, 3).Repeated(8)).Without(Circle(0, 0, 9)));

    public static Sprite Music { get; } =
        Symbol(
            Circle(-16, -17, 9.5f)
                .With(Circle(14, -12, 9.5f))
                .With(Stroke(6, (-9.5f, -16), (-9.5f, 18)))
                .With(Stroke(6, (20.5f, -11), (20.5f, 23)))
                .With(Polygon((-10, 19), (21, 25), (21, 15), (-10, 9)).Grown(2)),
            Palette.Pink
        );

    public static Sprite Speaker { get; } =
        Symbol(
            Polygon((-25, 7), (-15, 7), (-2, 19), (-2, -19), (-15, -7), (-25, -7))
                .Grown(2.5f)
                .With(Waves(5, 13, 25).Turned(-90, default)),
            Palette.Blue
        );

    public static Sprite Sparkle { get; } = Symbol(Shapes.Star(25, 8, points: 4).Grown(2.5f), Palette.Yellow);
    public static Sprite Star { get; } = Symbol(StarShape, Palette.Yellow);
    public static Sprite EmptyStar { get; } = Symbol(StarShape, Palette.Grey);

    /// <summary>The mark of whatever costs an advert.</summary>
    public static Sprite PlayBadge { get; } =
        Draw(sketch =>
        {
            sketch.Solid(Box(0, 0, 54, 42, 11), Color.White, line: 4);
            sketch.Fill(Polygon((-6, 10), (11, 1), (-6, -8)).Grown(3), Palette.Violet.Darker(0.2f));
        });

    public static Sprite NoSignal { get; } =
        Draw(sketch =>
        {
            sketch.Solid(Circle(0, 0, 6).With(Waves(7, 19, 34)).Moved(new Vector2(-2, -14)), Color.White);
            // Painted after the waves, so that its dark line parts it from them.
            sketch.Solid(Circle(17, -16, 11), Palette.Red);
            sketch.Fill(Stroke(3.6f, (13, -20), (21, -12)).With(Stroke(3.6f, (13, -12), (21, -20))), Color.White);
        });

    /// <summary>
    /// The points reach 25 above the middle but only about 20.2 below it, hence the shift down.
    /// </summary>
    private static Figure StarShape => Shapes.Star(25, 12.5f).Grown(3.5f).Moved(new Vector2(0, -2));

    /// <summary>
    /// Growing by 1.5 on both sides rounds the cut ends and gives back the 3 taken from the width,
    /// which must therefore be more than 3.
    /// </summary>
    private static Figure Waves(float width, float inner, float outer) =>
        Circle(0, 0, inner).Edge(width - 3).With(Circle(0, 0, outer).Edge(width - 3)).Within(Wedge(40)).Grown(1.5f);

    /// <summary>
    /// The line lies outside the figure, so a figure that goes beyond 32 - 3.5 = 28.5 units up,
    /// down or sideways has its line cut off.
    /// </summary>
    private static Sprite Symbol(Figure figure, Color? color = null) =>
        Draw(sketch => sketch.Solid(figure, color ?? Color.White, line: 3.5f));

    private static Sprite Draw(Action<Sketch> draw) => Sketch.Draw(Size, Size, draw);
}
