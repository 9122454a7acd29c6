namespace Hoverfair.Engine.Graphics;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
