using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.World;

/// <summary>The look of one level: its name, its colours and its sky.</summary>
public sealed record Theme(string Name, Palette Palette, Land Land, Atmosphere Atmosphere)
{
    /// <summary>The level's build index; 0 for the tutorial.</summary>
    public int Level { get; init; }

    /// <summary>Whether it is so dark that whatever has to be seen should glow.</summary>
    public bool IsNight { get; init; }
}
