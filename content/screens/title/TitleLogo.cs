/*
 * Puts the game's name on a canvas, either as bare letters or on a painted board with bulbs. Sag
 * is the one curve behind all of it: the board's outline, the bulbs and the letters are shifted by
 * the same amount at the same x, so they stay aligned when the arch changes. Build adds the board,
 * then hangs bulbs and letters on it as children. BuildLetters shares Place and AddLetters with
 * it, so the letters land in the same spot either way.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Text;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>The game's name in bobbing fairground letters, riding on a board that is ringed with bulbs.</summary>
public static class TitleLogo
{
    private const float Width = 900;
    private const float Height = 250;

    private const string Name = "HOVERFAIR";
    private const float LetterSize = 132;
    private const float BoardHalfLength = 420;
    /// <summary>
    /// The picture must hold the board with its rim and arch: at the middle the top edge is 86 + 13
    /// + 17 = 116 above the centre, and Height leaves only 125.
    /// </summary>
    private const float BoardHalfWidth = 86;
    private const int BulbsAlongSide = 16;
    private const int BulbsRoundEnd = 6;

    /// <summary>How far the ends of the sign hang below its middle.</summary>
    private const float Arch = 34;

    private static readonly Spot Place = Spot.Center(0, 196, Width, Height);
    private static readonly Color[] LetterColors =
    [
        Palette.Yellow,
        Palette.Teal,
        Color.White,
        Palette.Green,
        Palette.Orange,
    ];
    private static readonly Sprite Board = Sketch.Draw(Width, Height, DrawBoard, pixelsPerUnit: 1.5f);
    private static readonly Sprite Bulb = Sketch.Draw(
        24,
        24,
        sketch => sketch.Solid(Shapes.Circle(0, 0, 8), Color.Hex(0xFFF6B0), line: 2)
    );

    /// <summary>The letters alone, where the whole logo will have them. They need no painting, so they can be the first picture.</summary>
    public static void BuildLetters(SceneObject canvas) => AddLetters(canvas.AddWidget("Logo", Place));

    public static void Build(SceneObject canvas)
    {
        SceneObject logo = canvas.AddImage("Logo", Place, Board).Object;
        foreach (Vector2 place in BulbPlaces())
            logo.AddImage("Bulb", Spot.Center(place.X, place.Y - Sag(place.X), 22, 22), Bulb);
        AddLetters(logo);
    }

    /// <summary>
    /// A parabola centred on zero: -17 at the middle and +17 at x = ±420. Callers subtract it, so
    /// the middle rises by half of Arch and the ends drop by half.
    /// </summary>
    private static float Sag(float x) => Arch * x * x / (BoardHalfLength * BoardHalfLength) - Arch / 2;

    private static void AddLetters(SceneObject logo)
    {
        // The widths add up to about 742, so the row starts near -371 and is centred on the board.
        float x = -Name.Sum(WidthOf) / 2;
        foreach ((int i, char letter) in Name.Index())
        {
            float middle = x + WidthOf(letter) / 2;
            x += WidthOf(letter);
            Label label = logo.AddLabel($"{letter}", Spot.Center(middle, 6 - Sag(middle), 200, 200), LetterSize);
            label.Style = new TextStyle(
                LetterColors[i % LetterColors.Length],
                Palette.Ink,
                OutlineWidth: 0.06f,
                Drop: 0.06f
            );
            // The drop in Sag over one unit is the slope in radians. The H, at about -325, turns
            // by roughly 7 degrees to follow the board.
            label.Tilted(float.RadiansToDegrees(Sag(middle) - Sag(middle + 1)));
            label.Object.Add(new Bob { Reach = new Vector2(0, 3), Seconds = 1.3f + 0.09f * i });
        }

        static float WidthOf(char letter) =>
            LetterSize
            * letter switch
            {
                'I' => 0.34f,
                'E' or 'F' => 0.57f,
                _ => 0.69f,
            };
    }

    private static IEnumerable<Vector2> BulbPlaces()
    {
        const float Straight = BoardHalfLength - BoardHalfWidth;
        const float Reach = BoardHalfWidth - 2;
        // The straight run leaves out its right end, because the arc's first bulb stands there.
        // The arc likewise leaves out its last point, which the mirrored half supplies, so no bulb
        // is doubled: 22 places, 44 with their mirror images.
        Vector2[] half =
        [
            .. Enumerable
                .Range(0, BulbsAlongSide)
                .Select(i => new Vector2(float.Lerp(-Straight, Straight, i / (float)BulbsAlongSide), Reach)),
            .. Enumerable
                .Range(0, BulbsRoundEnd)
                .Select(i => new Vector2(Straight, 0) + Shapes.OnDial(180f * i / BulbsRoundEnd) * Reach),
        ];
        return half.Concat(half.Select(place => -place));
    }

    private static void DrawBoard(Sketch sketch)
    {
        Figure flat = Shapes.Box(0, 0, 2 * BoardHalfLength, 2 * BoardHalfWidth, BoardHalfWidth);
        // Bends the flat box by shifting the point that is looked up, not the shape itself.
        Figure board = point => flat(point + new Vector2(0, Sag(point.X)));
        sketch.Outline(board.Grown(13), width: 6);
        sketch.Lit(board.Grown(13), Palette.Yellow);
        sketch.Outline(board.Grown(-20), width: 4);
        sketch.Fill(board.Grown(-20), point => Sketch.Shade(Stripe(point), Scalar.Share(60, -160, point.Y)));

        // The stripes fan out from a point 700 below the centre, and the factor 12 keeps their
        // edges crisp.
        static Color Stripe(Vector2 point) =>
            Color.Blend(Palette.Red, Palette.Pink, 0.5f + 12 * MathF.Cos(point.X / (point.Y + 700) * 48));
    }
}
