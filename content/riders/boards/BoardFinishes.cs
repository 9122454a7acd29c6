/*
 * Builds the three materials of each board finish: a painted texture for the deck, plain colours
 * for the hull and rail. Finish fills the deck with a colour ramp, then lays the coats over it in
 * order. A coat pairs a colour with a Figure, a function of a point that is negative inside the
 * shape, so plain arithmetic on p can serve as a pattern. BoardModel.Build applies a finish to a
 * board, and RiderLooks hands the whole list to the view controllers.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;
using static Hoverfair.Content.Riders.Patterns;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>The paint jobs of the board, by id. A deck is painted about its middle, with its nose up.</summary>
internal static class BoardFinishes
{
    /// <summary>
    /// In texture pixels. Coats measure from the middle, so p.X runs from -53 to 53, and several
    /// finishes have 53 or 106 written into them; a new width means reworking those.
    /// </summary>
    private const int DeckWidth = 106;
    /// <summary>
    /// Coats see p.Y from -128 at the tail to 128 at the nose.
    /// </summary>
    private const int DeckLength = 256;

    /// <summary>
    /// The position in the list is the id, so an entry inserted in the middle renumbers those after
    /// it. In the first finish, Bands repeats every 106 about x = 53 and x = -53 with a half width
    /// of 106 * 0.66 / 2 = 35, so red covers both sides and leaves a strip of ground 36 wide down
    /// the middle. In the rainbow, each colour fills everything right of i * 17.6 - 53 and the next
    /// covers the rest, so the order of colours matters.
    /// </summary>
    public static IReadOnlyList<BoardMaterialsData> All { get; } =
    [
        Finish(
            rail: Cyan,
            hull: Navy,
            [Gold, Orange],
            (Bands(p => p.X - 53, 106, 0.66f), Red),
            (Figures.Box(default, new(12, 300)), White),
            (Star(34).Grown(5), White),
            (Star(30), Blue)
        ),
        Finish(
            rail: Lemon,
            hull: Teal,
            [Blue, Cyan],
            (Bands(p => p.Y + 7 * MathF.Sin(p.X / 6), 46, 0.3f), White),
            (Bands(p => p.Y + 12 + 7 * MathF.Sin(p.X / 6), 46, 0.14f), Navy)
        ),
        Finish(
            rail: Green,
            hull: Pine,
            [Red, Color.Hex(0xFF6F7D)],
            (Disc(4).With(Figures.Polygon(new(-4, 1), new(4, 1), new(0, 12))).Tiled(36, 30), Ink),
            (p => 42 - MathF.Abs(p.X), Cream)
        ),
        Finish(
            rail: Red,
            hull: Slate,
            [White],
            (Figures.Box(default, new(21)).Tiled(42, 21), Ink),
            (Disc(30), Red),
            (Disc(24), White),
            (Star(19), Red)
        ),
        Finish(
            rail: Magenta,
            hull: Plum,
            [Pink, Pink.Lighter(0.5f)],
            (Heart(17).Tiled(60, 42), Magenta),
            (Disc(4).Tiled(60, 40).Moved(new(30, 0)), White)
        ),
        Finish(rail: Orange, hull: Ink, [Wine, Ink], (Flames(70), Red), (Flames(20), Orange), (Flames(-40), Lemon)),
        Finish(
            rail: Lilac,
            hull: Plum,
            [Magenta, Plum, Navy, Blue],
            (Twinkle(9).Tiled(53, 37), White),
            (Disc(24), Orange),
            (Figures.Stroke(7, new(-38, -12), new(38, 12)), Lemon)
        ),
        Finish(
            rail: Green,
            hull: Red,
            [White],
            (Bands(p => p.X + p.Y, 56), Red),
            (Bands(p => p.X + p.Y + 28, 56, 0.1f), Green)
        ),
        Finish(
            rail: Cream,
            hull: Ink,
            [Orange, Amber],
            (p => Bands(q => q.Y + MathF.Abs(q.X) * 0.5f, 34, MathF.Abs(p.X) / 80 - 0.06f)(p), Ink)
        ),
        Finish(
            rail: Cyan,
            hull: Ink,
            [Ink, Navy],
            (Bands(p => p.Y + MathF.Abs(p.X), 52, 0.2f), Cyan),
            (Bands(p => p.Y + MathF.Abs(p.X) + 20, 52, 0.1f), Magenta)
        ),
        Finish(
            rail: Tan,
            hull: Brown,
            [Mint, Mint.Lighter(0.4f)],
            (Sprinkle(35).Moved(new(0, 9)), Magenta),
            (Sprinkle(-50).Moved(new(19, 20)), Violet),
            (p => 62 + 13 * MathF.Sin(p.X / 4.5f) - p.Y, Cocoa)
        ),
        Finish(
            rail: Lemon,
            hull: Navy,
            [Violet, Blue],
            (Shape(ToyShapes.BoltOutline, 70).Grown(7), Ink),
            (Shape(ToyShapes.BoltOutline, 70).Grown(1), Lemon)
        ),
        Finish(
            rail: White,
            hull: Violet,
            [Red],
            [
                .. Rainbow.Select((color, i) => ((Figure)(p => i * 17.6f - 53 - p.X), color)),
                (
                    Disc(13)
                        .With(Disc(17).Moved(new(15, 6)))
                        .With(Disc(12).Moved(new(32, 0)))
                        .Moved(new(-16, 0))
                        .Tiled(400, 86),
                    White
                ),
            ]
        ),
        Finish(
            rail: Gold,
            hull: Amber,
            [Amber, Lemon, Gold, Lemon, Amber],
            (Twinkle(17).Tiled(44, 30), Amber),
            (Twinkle(50).Grown(6), Cream),
            (Twinkle(46), Violet)
        ),
    ];

    /// <summary>The board that a new player has.</summary>
    public static BoardMaterialsData Starter => All[0];

    /// <summary>
    /// Paints from the tail up to a jagged edge at height - 55 * |sin(x / 11)| - |x| / 2.
    /// Flames(70) peaks at 70 in the middle, dips to about 6 at x = 17 and rises to about 53 at x =
    /// 35. Dividing by 4 tames the steep slope without moving the edge. Stacked calls need falling
    /// heights, or the later coat hides the earlier tips.
    /// </summary>
    private static Figure Flames(float height) =>
        p => (p.Y - height + 55 * MathF.Abs(MathF.Sin(p.X / 11)) + MathF.Abs(p.X) * 0.5f) / 4;

    /// <summary>
    /// Turned before it is tiled, so each sprinkle tilts in place and the brick grid stays level.
    /// </summary>
    private static Figure Sprinkle(float degrees) =>
        Figures.Stroke(6, new(-6, 0), new(6, 0)).Turned(degrees, default).Tiled(38, 27);

    /// <param name="ground">The deck's colours from tail to nose.</param>
    /// <param name="coats">What is painted over them, in order.</param>
    private static BoardMaterialsData Finish(
        Color rail,
        Color hull,
        Color[] ground,
        params (Figure Figure, Color Color)[] coats
    )
    {
        var deck = new Texture(
            DeckWidth,
            DeckLength,
            painting =>
            {
                // Runs on raw texture coordinates, 0 at the tail, unlike the coats. A single
                // ground colour works too: Ramp then stays at index 0. It has to come before the
                // coats, since it covers the whole deck.
                painting.Fill(point => Ramp(point.Y / DeckLength, ground));
                // Later coats cover earlier ones, which is how a grown star under a smaller one
                // becomes an outline.
                foreach ((Figure figure, Color color) in coats)
                    painting.Fill(figure.Moved(painting.Center), color);
            }
        );
        return new BoardMaterialsData
        {
            TopMaterial = new Material { Texture = deck, Glow = 0.3f },
            BottomMaterial = new Material { Color = hull, Glow = 0.2f },
            BorderMaterial = new Material { Color = rail, Glow = 0.3f },
        };
    }
}
