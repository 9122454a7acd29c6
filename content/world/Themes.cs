namespace Hoverfair.Content.World;

/// <summary>The themes of the tutorial and the levels, read from <c>data/world</c>.</summary>
public static class Themes
{
    private static readonly string[] Files =
    [
        "meadow",
        "sunny-fair",
        "candy-land",
        "sunset-pier",
        "haunted-funhouse",
        "winter-fair",
        "neon-night",
    ];

    public static IReadOnlyList<Theme> All { get; } = [.. Files.Select(Load)];

    /// <summary>The theme of a level by its build index; 0 gives the tutorial's.</summary>
    public static Theme ForLevel(int level) => All[level];

    private static Theme Load(string file, int level)
    {
        Theme theme = Data.Files.Load<Theme>($"world/{file}.json") with { Level = level };
        return theme with { Atmosphere = theme.Atmosphere with { Skyline = () => Skylines.Paint(theme) } };
    }
}
