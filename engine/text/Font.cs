using System.Buffers.Binary;

namespace Hoverfair.Engine.Text;

/// <summary>The game's one TrueType font. It reads just the measures, so that text is laid out the same with or without a window.</summary>
/// <remarks>All measures are in ems: multiply by the font size.</remarks>
public sealed class Font
{
    public const float LineHeight = 1.2f;
    public const float CapitalHeight = 0.711f;

    private readonly Dictionary<char, float> _advances = [];

    private Font(byte[] file)
    {
        File = file;
        float unitsPerEm = Word(Table("head") + 18);
        int metricCount = Word(Table("hhea") + 34);
        int metrics = Table("hmtx");
        int characterMap = UnicodeMap();
        foreach (char character in Characters)
            _advances[character] =
                Word(metrics + 4 * Math.Min(GlyphOf(character, characterMap), metricCount - 1)) / unitsPerEm;
        AscentToDescent = ((short)Word(Table("hhea") + 4) - (short)Word(Table("hhea") + 6)) / unitsPerEm;
        Ascent = (short)Word(Table("hhea") + 4) / unitsPerEm;
    }

    /// <summary>The characters that can be shown; any other is laid out as a question mark.</summary>
    public static string Characters { get; } =
        string.Concat(Enumerable.Range(32, 95).Concat(Enumerable.Range(161, 95)).Select(code => (char)code))
        + "–—‘’“”•…";

    public static Font Default { get; } = Load();

    public byte[] File { get; }
    public float Ascent { get; }
    public float AscentToDescent { get; }

    public char Shown(char character) => _advances.ContainsKey(character) ? character : '?';

    public float Advance(char character) => _advances[Shown(character)];

    private static Font Load()
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream("font.ttf")!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return new Font(file);
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));

    private int Table(string tag)
    {
        int entry = Enumerable
            .Range(0, Word(4))
            .Select(i => 12 + 16 * i)
            .First(at => System.Text.Ascii.Equals(File.AsSpan(at, 4), tag));
        return Long(entry + 8);
    }

    /// <summary>The character map in format 4, which covers the basic plane in segments.</summary>
    private int UnicodeMap()
    {
        int maps = Table("cmap");
        return Enumerable
            .Range(0, Word(maps + 2))
            .Select(i => maps + Long(maps + 8 + 8 * i))
            .First(map => Word(map) == 4);
    }

    private int GlyphOf(char character, int map)
    {
        int stride = Word(map + 6);
        int end = map + 14;
        while (Word(end) < character)
            end += 2;
        int start = Word(end + stride + 2);
        int delta = Word(end + 2 * stride + 2);
        int rangeAt = end + 3 * stride + 2;
        if (character < start)
            return 0;
        int glyph = Word(rangeAt) == 0 ? character : Word(rangeAt + Word(rangeAt) + 2 * (character - start));
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }
}
