/*
 * Flattens marked-up text into a list of glyphs with the help of a pen that carries the current
 * size, colour and slant. A recognised tag changes the pen and adds no glyph; other characters are
 * added with the pen's state at that point. Origins stay at zero here, and TextLayout sets them
 * afterwards.
 */
using System.Globalization;

namespace Hoverfair.Engine.Text;

/// <summary>Reads the tags color=#RRGGBB, size=N%, i and b (the font is bold already). They do not nest; any other is plain text.</summary>
internal static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, float size, List<Glyph> glyphs)
    {
        var pen = new Glyph(' ', default, size, null, false);
        for (int i = 0; i < text.Length; i++)
        {
            // Counted from the '<', so "<i>" gives 2 and the tag's text is 1 long. An unclosed '<'
            // gives -1 and stays text.
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(i + 1, length - 1), pen, size) is { } changed)
                (pen, i) = (changed, i + length);
            else if (text[i] != '\r')
                glyphs.Add(pen with { Character = text[i] == '\n' ? '\n' : Font.Default.Shown(text[i]) });
        }
    }

    /// <summary>
    /// Null means that the tag is unknown. Percentages apply to the base size, not the pen's: at
    /// 20, size=150% gives 30 and a following size=50% gives 10.
    /// </summary>
    private static Glyph? Apply(ReadOnlySpan<char> tag, Glyph pen, float size) =>
        tag switch
        {
            "b" or "/b" => pen,
            "i" or "/i" => pen with { IsItalic = tag is "i" },
            "/color" => pen with { Color = null },
            "/size" => pen with { Size = size },
            _ when tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out Color color) => pen with
            {
                Color = color,
            },
            [.., '%']
                when tag.StartsWith("size=")
                    && float.TryParse(tag["size=".Length..^1], CultureInfo.InvariantCulture, out float percent) =>
                pen with
                {
                    Size = size * percent / 100,
                },
            _ => null,
        };
}
