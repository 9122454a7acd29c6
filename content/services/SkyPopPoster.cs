/*
 * Paints one advert poster in two orientations with the same Paint method, placing things relative
 * to the picture's size. Layers go from back to front: sky, far clouds, balloons, near clouds,
 * words. The helpers set poster.Clip to the area they are about to touch and do not restore it, so
 * a new step has to set its own clip first. Shapes are distance functions, negative inside.
 */
using Hoverfair.Content.Screens;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Services;

/// <summary>The poster of "Sky Pop", a balloon game that exists only as this advert.</summary>
internal static class SkyPopPoster
{
    public static readonly Sprite Horizontal = new(new Texture(1024, 576, Paint));
    public static readonly Sprite Vertical = new(new Texture(576, 1024, Paint));

    private const float LetterStep = 136;
    private const float LetterStroke = 34;

    /// <summary>Places are shares of the picture, so that one list serves both orientations.</summary>
    private static readonly (Vector2 Place, float Radius, Color Color)[] Balloons =
    [
        (new(0.26f, 0.86f), 36, Palette.Teal),
        (new(0.76f, 0.88f), 32, Palette.Orange),
        (new(0.09f, 0.74f), 66, Palette.Red),
        (new(0.91f, 0.66f), 60, Palette.Violet),
        (new(0.19f, 0.36f), 52, Palette.Yellow),
        (new(0.80f, 0.34f), 56, Palette.Green),
    ];

    private static void Paint(Painting poster)
    {
        // Has to come first, while no clip has been set, because it covers the whole picture.
        poster.Fill(point => Color.Blend(Color.Hex(0xBDEBFF), Palette.Blue, point.Y / poster.Size.Y));
        PaintClouds(poster, height: 74, Color.Hex(0xE1F3FF));
        foreach ((Vector2 place, float radius, Color color) in Balloons)
            PaintBalloon(poster, place * poster.Size, radius, color);
        PaintClouds(poster, height: 16, Color.White);
        PaintWord(poster, "SKY", poster.Center + new Vector2(0, 124), Color.White);
        PaintWord(poster, "POP", poster.Center + new Vector2(0, -52), Palette.Yellow);
    }

    private static void PaintClouds(Painting poster, float height, Color color)
    {
        const float PuffStep = 120;
        // The tallest puff rises 82 above the cloud line, so a strip of 120 above it is enough.
        poster.Clip = new Area(default, poster.Size with { Y = height + PuffStep });
        poster.Fill(point => MathF.Min(point.Y - height, MathF.Min(Puff(point, 0), Puff(point, 1))), color);

        // Only the two puffs on either side of a point can reach it.
        float Puff(Vector2 point, int side)
        {
            // Subtracting the height shifts the puffs sideways, so the two cloud layers do not
            // line up. With height 16, x = 200 falls between puffs 1 and 2, centred at 104 and
            // 224.
            float index = MathF.Floor((point.X + height) / PuffStep) + side;
            // The radii cycle through 64, 73 and 82. They must stay below PuffStep, or a puff
            // further off could reach the point and would be cut.
            return Vector2.Distance(point, new Vector2(index * PuffStep - height, height)) - (index % 3 * 9 + 64);
        }
    }

    private static void PaintBalloon(Painting poster, Vector2 center, float radius, Color color)
    {
        Vector2 neck = center - new Vector2(0, radius * 1.2f);
        // A wavy line of 12 points, swinging 7 to either side and ending about 1.57 radii below
        // the neck, within the clip of 2 radii set for it.
        Vector2[] cord =
        [
            .. Enumerable.Range(0, 12).Select(i => neck + new Vector2(MathF.Sin(i * 0.7f) * 7, i * -radius / 7)),
        ];
        Figure knot = Figures.Polygon(neck + new Vector2(0, 6), neck + new Vector2(-7, -7), neck + new Vector2(7, -7));
        // Both points lie 35 degrees from straight down, close to where lines from the neck touch
        // the circle, so the sides run into it without a visible corner.
        Figure taper = Figures.Polygon(
            center + Outlines.Polar(radius, -55),
            neck,
            center + Outlines.Polar(radius, 235)
        );
        Figure skin = Figures.Circle(center, radius).With(taper).With(knot);
        Vector2 shine = center + new Vector2(-0.38f, 0.42f) * radius;

        poster.Clip = Around(neck, new Vector2(12, radius * 2));
        // The cord is painted before the skin, which then covers its upper end.
        poster.Fill(Figures.Stroke(3, cord), Palette.Ink);
        // The knot ends 7 below the neck and its outline adds 5, so the margin of 16 keeps it
        // whole.
        poster.Clip = Around(center, new Vector2(radius * 1.2f + 16));
        poster.Fill(skin.Grown(5), Palette.Ink);
        poster.Fill(
            skin,
            point =>
                Color.Blend(color.Lighter(0.3f), color.Darker(0.2f), Vector2.Distance(point, shine) / (radius * 1.6f))
        );
        poster.Fill(Figures.Circle(shine, radius * 0.17f), Color.White.WithAlpha(0.85f));
    }

    private static void PaintWord(Painting poster, string word, Vector2 center, Color color)
    {
        for (int i = 0; i < word.Length; i++)
        {
            Vector2 place = center + new Vector2((i - (word.Length - 1) / 2f) * LetterStep, 0);
            // The letter is turned about its own centre before it is moved. The angles are 5, 0
            // and -5 degrees, a fan that is even only for words of three letters.
            Figure letter = Letter(word[i]).Turned((1 - i) * 5, default).Moved(place);
            // Must hold the outline and the drop: 54 + 17 + 10 + 9 = 90 downwards, against a reach
            // of about 98.
            poster.Clip = Around(place, new Vector2(0.55f, 0.72f) * LetterStep);
            poster.Fill(letter.With(letter.Moved(new Vector2(0, -9))).Grown(10), Palette.Ink);
            poster.Fill(
                letter,
                point => Color.Blend(color.Darker(0.12f), color.Lighter(0.4f), 0.5f + (point.Y - place.Y) / LetterStep)
            );
        }
    }

    /// <summary>
    /// Strokes are laid out round the letter's centre, from -54 to 54 in height. The two bows of
    /// the S meet at the origin, and the bow of the P ends level with the point that closes it on
    /// the stem. A new word may need new letters here, as an unknown one throws.
    /// </summary>
    private static Figure Letter(char letter) =>
        letter switch
        {
            'S' => Line([.. Bow(new(0, 27), 27, 30, 270), .. Bow(new(0, -27), 27, 90, -150)]),
            'K' => Line(new(-34, 54), new(-34, -54)).With(Line(new(34, 54), new(-20, 0), new(36, -54))),
            'Y' => Line(new(-36, 54), new(0, -2), new(36, 54)).With(Line(new(0, -2), new(0, -54))),
            'P' => Line([new(-32, -54), new(-32, 54), .. Bow(new(4, 22), 32, 90, -90), new(-32, -10)]),
            'O' => Figures.Box(default, new Vector2(80, 108), cornerRadius: 40).Edge(LetterStroke),
            _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, "The poster has no such letter."),
        };

    private static Figure Line(params Vector2[] points) => Figures.Stroke(LetterStroke, points);

    /// <summary>
    /// The arc may run either way: from 90 to -150 goes clockwise, as the lower half of the S
    /// needs.
    /// </summary>
    private static IEnumerable<Vector2> Bow(Vector2 center, float radius, float fromDegrees, float toDegrees) =>
        Outlines.Arc(radius, fromDegrees, toDegrees, steps: 12).Select(point => center + point);

    /// <summary>
    /// The reach is measured from the centre, so the area is twice as wide and high.
    /// </summary>
    private static Area Around(Vector2 center, Vector2 reach) => new(center - reach, center + reach);
}
