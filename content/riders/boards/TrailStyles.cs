/*
 * Defines the trail styles that RiderLooks builds under the player's board. Each entry combines a
 * ribbon texture, painted here by Ribbon, with a speck texture and its colours, and TrailStyle
 * turns them into scene objects.
 */
using Hoverfair.Content.Effects;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Riders.Patterns;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>The trails, by id. A ribbon is painted from its head on the left, about the line down its middle.</summary>
internal static class TrailStyles
{
    private const int Length = 256;
    /// <summary>
    /// As a tile height this gives a single row of motifs, because the cloth stays within half of
    /// it on either side of the middle.
    /// </summary>
    private const int Width = 48;

    /// <summary>
    /// The index is the trail's id. In these figures x runs from 0 at the head: the gold of Comet
    /// spans |y| &lt; 15 - x / 16, give or take a ripple of 2, so it narrows to nothing near x =
    /// 240, while the cream core ends at x = 128.
    /// </summary>
    public static IReadOnlyList<TrailStyle> All { get; } =
    [
        new(
            "Breeze",
            Ribbon([Cyan, Blue], (p => MathF.Abs(MathF.Abs(p.Y) - 11 + 4 * MathF.Sin(p.X / 14)) - 2.5f, White)),
            ParticleTextures.Twinkle,
            White,
            Ice
        ),
        new(
            "Bubbles",
            Ribbon([Mint, Teal], (Disc(7).Edge(3).Tiled(34, 14), White)),
            ParticleTextures.Bubble,
            White,
            Mint
        ),
        new(
            "Sweetheart",
            Ribbon([Pink, Magenta], (Heart(13).Turned(90, default).Tiled(36, Width), White)),
            ParticleTextures.Heart,
            Magenta,
            Pink,
            Red
        ),
        new(
            "Comet",
            Ribbon(
                [Orange, Red, Wine],
                (p => MathF.Abs(p.Y) - 15 + p.X / 16 + 2 * MathF.Sin(p.X / 6), Gold),
                (p => MathF.Abs(p.Y) - 8 + p.X / 16, Cream)
            ),
            ParticleTextures.Glow,
            Gold,
            Orange
        ),
        new(
            "Rainbow",
            Ribbon([Red], [.. Rainbow.Select((color, i) => ((Figure)(p => (i - 3) * 7 - p.Y), color))]),
            ParticleTextures.Star,
            Lemon,
            White
        ),
        new(
            "Snowfall",
            Ribbon([Blue, Violet], (Snowflake(12).Tiled(40, Width), White), (p => 17 - MathF.Abs(p.Y), Ice)),
            ParticleTextures.Dot,
            White
        ),
    ];

    private static Texture Ribbon(Color[] ground, params (Figure Figure, Color Color)[] coats) =>
        new(
            Length,
            Width,
            painting =>
            {
                var middle = new Vector2(0, Width / 2f);
                // Negative where |y| < 22, which leaves a bare margin of 2 pixels along both long
                // edges.
                Figure cloth = point => MathF.Abs(point.Y) - Width / 2f + 2;
                painting.Fill(cloth.Moved(middle), point => Ramp(point.X / Length, ground));
                // Clipping comes before moving because figure and cloth are both measured from the
                // middle line; it keeps the coats off the margin.
                foreach ((Figure figure, Color color) in coats)
                    painting.Fill(figure.Within(cloth).Moved(middle), color);
            }
        );
}
