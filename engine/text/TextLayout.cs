using System.Runtime.InteropServices;

namespace Hoverfair.Engine.Text;

/// <summary>A rich text broken into lines and placed in a box. It is worked out again only when something has changed.</summary>
public sealed class TextLayout
{
    private readonly List<Glyph> _glyphs = [];
    private (string?, float, Area, Vector2, bool) _inputs;

    /// <summary>The characters to draw, blanks included.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The room that the text takes, which may exceed the box.</summary>
    public Vector2 Size { get; private set; }

    /// <param name="alignment">Where the text sits in the box: (0, 0) is bottom left, (1, 1) top right.</param>
    public TextLayout Update(string text, float fontSize, Area box, Vector2 alignment, bool wraps)
    {
        if (_inputs == (text, fontSize, box, alignment, wraps))
            return this;
        _inputs = (text, fontSize, box, alignment, wraps);
        _glyphs.Clear();
        RichText.Parse(text, fontSize, _glyphs);
        Span<Glyph> glyphs = CollectionsMarshal.AsSpan(_glyphs);

        Size = default;
        for (Span<Glyph> rest = glyphs; !rest.IsEmpty; )
        {
            int length = LineLength(rest, wraps ? box.Size.X + 0.01f : float.MaxValue);
            PlaceLine(rest[..length], alignment.X);
            rest = rest[length..];
        }
        Vector2 shift = box.At(alignment) + new Vector2(0, Size.Y * (1 - alignment.Y));
        foreach (ref Glyph glyph in glyphs)
            glyph = glyph with
            {
                Character = glyph.Character == '\n' ? ' ' : glyph.Character,
                Origin = glyph.Origin + shift,
            };
        return this;
    }

    private static int LineLength(ReadOnlySpan<Glyph> glyphs, float maxWidth)
    {
        float width = 0;
        int lastBreak = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
                return i + 1;
            width += glyphs[i].Advance;
            if (glyphs[i].Character == ' ')
                lastBreak = i + 1;
            else if (width > maxWidth && lastBreak > 0)
                return lastBreak;
        }
        return glyphs.Length;
    }

    /// <summary>Puts a line below those before it, aligned on x = 0, with its capitals centred in the line's height.</summary>
    private void PlaceLine(Span<Glyph> line, float alignment)
    {
        (float x, float width, float size) = (0, 0, 0);
        foreach (ref Glyph glyph in line)
        {
            glyph = glyph with { Origin = new Vector2(x, 0) };
            x += glyph.Advance;
            width = char.IsWhiteSpace(glyph.Character) ? width : x;
            size = MathF.Max(size, glyph.Size);
        }
        var shift = new Vector2(-width * alignment, -Size.Y - size * (Font.LineHeight + Font.CapitalHeight) / 2);
        foreach (ref Glyph glyph in line)
            glyph = glyph with { Origin = glyph.Origin + shift };
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * Font.LineHeight);
    }
}
