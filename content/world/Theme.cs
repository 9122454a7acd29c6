using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.World;

/// <summary>The look of one level: its name, its colours and its sky.</summary>
/// <param name="Extras">More colours for balloons, flags and rides, so that a fair is never drab.</param>
public sealed record Theme(string Name, Palette Palette, Color[] Extras, Land Land, Atmosphere Atmosphere)
{
    /// <summary>The level's build index; 0 for the tutorial.</summary>
    public int Level { get; init; }

    /// <summary>Whether it is so dark that whatever has to be seen should glow.</summary>
    public bool IsNight { get; init; }

    /// <summary>By how many places the festive colours have been moved on.</summary>
    internal int Livery { get; private init; }

    internal int Liveries => Palette.StrongCount + Extras.Length;

    /// <summary>The palette's strong colours and the extras in turn.</summary>
    public Color Festive(int turn)
    {
        int place = turn % Liveries;
        return place < Palette.StrongCount ? Palette.Strong(place) : Extras[place - Palette.StrongCount];
    }

    /// <summary>The same theme with its festive colours moved on, which gives one model several liveries.</summary>
    public Theme Recoloured(int turns) =>
        this with
        {
            Livery = (Livery + turns) % Liveries,
            Palette = Palette with { Main = Festive(turns), Second = Festive(turns + 1), Accent = Festive(turns + 2) },
            Extras = [.. Extras.Select((_, i) => Festive(turns + Palette.StrongCount + i))],
        };
}
