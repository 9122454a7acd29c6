using Hoverfair.Engine.Text;

namespace Hoverfair.Desktop;

/// <summary>The font's letters as distance fields in one image, from which any size and any outline can be drawn sharply.</summary>
/// <remarks>The library's own fields reach only two texels from the edge, too little for a fat outline.</remarks>
internal sealed class FontAtlas
{
    public const int Size = 1024;

    /// <summary>How much the field changes from one side of the atlas to the other.</summary>
    public const float FieldSlope = Size / (TexelsPerEm * (Inside + Outside));

    /// <summary>How far the field reaches out of a letter and into it, in ems.</summary>
    public const float Outside = 0.19f;
    private const float Inside = 0.07f;

    private const int TexelsPerEm = 56;
    private const int Margin = (int)(Outside * TexelsPerEm) + 1;

    /// <summary>Odd, so that the middle of a texel is the middle of a rasterised pixel.</summary>
    private const int Oversampling = 3;

    private readonly Dictionary<char, Letter> _letters = [];

    public FontAtlas()
    {
        Outline[] outlines = new Outline[Font.Characters.Length];
        Parallel.For(0, outlines.Length, i => outlines[i] = Rasterise(Font.Characters[i]));
        Parallel.ForEach(Pack(outlines), placed => Fill(placed.Outline, placed.X, placed.Y));
    }

    public byte[] Texels { get; } = new byte[Size * Size];

    /// <summary>The field's value at a distance, in ems, outside a letter's edge.</summary>
    public static float FieldAt(float ems) => (Outside - ems) / (Inside + Outside);

    /// <summary>False for a blank.</summary>
    public bool TryFind(char character, out Letter letter) => _letters.TryGetValue(character, out letter);

    private static unsafe Outline Rasterise(char character)
    {
        Font font = Font.Default;
        int lineHeight = (int)MathF.Round(TexelsPerEm * Oversampling * font.AscentToDescent);
        int baseline = (int)(lineHeight * font.Ascent / font.AscentToDescent);
        int code = character;
        fixed (byte* file = font.File)
        {
            Raylib_cs.GlyphInfo* glyph = Raylib.LoadFontData(
                file,
                font.File.Length,
                lineHeight,
                &code,
                1,
                Raylib_cs.FontType.Default
            );
            (int width, int height) =
                character == ' ' || glyph->Image.Data is null ? (0, 0) : (glyph->Image.Width, glyph->Image.Height);
            byte[] cover = new ReadOnlySpan<byte>(glyph->Image.Data, width * height).ToArray();
            var outline = new Outline(
                character,
                cover,
                width,
                height,
                new Vector2(glyph->OffsetX, baseline - glyph->OffsetY)
            );
            Raylib.UnloadFontData(glyph, 1);
            return outline;
        }
    }

    /// <summary>Puts the letters on shelves, the tallest first.</summary>
    private List<(Outline Outline, int X, int Y)> Pack(Outline[] outlines)
    {
        List<(Outline, int, int)> placed = [];
        (int x, int y, int shelf) = (0, 0, 0);
        foreach (
            Outline outline in outlines.Where(outline => outline.Width > 0).OrderByDescending(outline => outline.Rows)
        )
        {
            if (x + outline.Columns > Size)
                (x, y, shelf) = (0, y + shelf, 0);
            placed.Add((outline, x, y));
            Vector2 topLeft = outline.TopLeft / Oversampling + new Vector2(-Margin, Margin);
            _letters[outline.Character] = new Letter(
                new Area(
                    (topLeft - new Vector2(0, outline.Rows)) / TexelsPerEm,
                    (topLeft + new Vector2(outline.Columns, 0)) / TexelsPerEm
                ),
                new Area(new Vector2(x, y + outline.Rows) / Size, new Vector2(x + outline.Columns, y) / Size)
            );
            (x, shelf) = (x + outline.Columns, Math.Max(shelf, outline.Rows));
        }
        return placed;
    }

    private void Fill(Outline outline, int left, int top)
    {
        var field = new DistanceField(outline.Cover, outline.Width, outline.Height);
        for (int row = 0; row < outline.Rows; row++)
        {
            for (int column = 0; column < outline.Columns; column++)
            {
                float pixels = field.At((column - Margin + 0.5f) * Oversampling, (row - Margin + 0.5f) * Oversampling);
                float value = FieldAt(-pixels / (Oversampling * TexelsPerEm));
                Texels[(top + row) * Size + left + column] = (byte)(Scalar.Clamp01(value) * 255 + 0.5f);
            }
        }
    }

    /// <summary>A letter's box in ems from the start of its baseline, and the same box in the atlas.</summary>
    public readonly record struct Letter(Area Box, Area UV);

    /// <summary>A rasterised letter, rows from the top; its corner is in pixels from the start of the baseline, with Y up.</summary>
    private sealed record Outline(char Character, byte[] Cover, int Width, int Height, Vector2 TopLeft)
    {
        public int Columns => Width / Oversampling + 1 + 2 * Margin;
        public int Rows => Height / Oversampling + 1 + 2 * Margin;
    }
}
