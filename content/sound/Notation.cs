namespace Hoverfair.Content.Sound;

/// <summary>Reads written music. A bar is a row of eighths: a symbol starts a note, "-" holds it and "." is a rest.</summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Scale = "C D EF G A B";

    /// <summary>The notes of a bar: on which eighth each starts, for how many it lasts, and its symbol.</summary>
    public static IEnumerable<(int Start, int Length, string Symbol)> Notes(string bar, int eighths)
    {
        string[] symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (symbols.Length != eighths)
            throw new InvalidDataException($"The bar \"{bar}\" should have {eighths} eighths.");
        for (int i = 0; i < eighths; i++)
        {
            if (symbols[i] is not ("-" or "."))
                yield return (i, 1 + symbols.Skip(i + 1).TakeWhile(symbol => symbol == "-").Count(), symbols[i]);
        }
    }

    /// <summary>The number of a note such as "C4" (60), "F#5" or "Bb3".</summary>
    public static int Pitch(string note) => Semitone(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>The notes that a symbol picks from a chord such as "C", "F#m" or "G7", its root being the first above <paramref name="lowest"/>.</summary>
    /// <param name="symbol">"1", "3", "5" or "8" for that degree, "v" for the fifth below, or "x" for the whole chord.</param>
    public static int[] FromChord(string chord, string symbol, int lowest)
    {
        int root = lowest + (Semitone(chord) - lowest % Octave + Octave) % Octave;
        int third = root + (chord.Contains('m') ? 3 : 4);
        int fifth = root + 7;
        return symbol switch
        {
            "1" => [root],
            "3" => [third],
            "5" => [fifth],
            "8" => [root + Octave],
            "v" => [fifth - Octave],
            "x" => [chord.EndsWith('7') ? root + 10 : root, third, fifth],
            _ => throw new InvalidDataException($"\"{symbol}\" picks nothing from a chord."),
        };
    }

    private static int Semitone(string name) =>
        Scale.IndexOf(name[0])
        + name.ElementAtOrDefault(1) switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
}
