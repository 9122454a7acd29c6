namespace Hoverfair.Engine.Graphics;

/// <summary>A lamp that lights what is near it. The renderer uses the few that are closest to the camera.</summary>
public sealed class PointLight : StageMember
{
    [EditorValue]
    public Color Color { get; set; } = Color.White;

    [EditorValue]
    public float Intensity { get; set; } = 1;

    [EditorValue]
    public float Range { get; set; } = 40;

    /// <summary>The width of the halo drawn around the lamp, which follows its intensity; 0 for none.</summary>
    [EditorValue]
    public float HaloSize { get; set; }
}
