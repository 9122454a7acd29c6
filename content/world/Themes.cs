using Hoverfair.Content.Track;

namespace Hoverfair.Content.World;

/// <summary>The themes of the tutorial and the levels, read from <c>data/world</c>.</summary>
public static class Themes
{
    public static IReadOnlyList<Theme> All { get; } = [.. Level.All.Select(Load)];

    /// <summary>The theme of a level by its build index; 0 gives the tutorial's.</summary>
    public static Theme ForLevel(int level) => All[level];

    private static Theme Load(Level level)
    {
        Theme theme = Data.Files.Load<Theme>(level.FileIn("world")) with { Level = level.Number };
        return theme with { Atmosphere = theme.Atmosphere with { Skyline = () => Skylines.Paint(theme) } };
    }
}
