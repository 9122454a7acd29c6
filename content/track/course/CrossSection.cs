namespace Hoverfair.Content.Track;

/// <summary>A cut across the road at one X. The road is level from edge to edge; a rider's left is +Z.</summary>
/// <param name="Center">The middle of the riding surface.</param>
/// <param name="Width">From edge to edge, kerbs included.</param>
public readonly record struct CrossSection(Vector3 Center, float Width)
{
    public float X => Center.X;
    public Vector3 LeftEdge => Aside(-Width / 2);
    public Vector3 RightEdge => Aside(Width / 2);

    public static CrossSection Blend(CrossSection a, CrossSection b, float share) =>
        new(Vector3.Lerp(a.Center, b.Center, share), float.Lerp(a.Width, b.Width, share));

    /// <summary>The point that lies some way to the rider's right of the middle.</summary>
    public Vector3 Aside(float toTheRight) => Center with { Z = Center.Z - toTheRight };

    public CrossSection Moved(float ahead = 0, float up = 0, float toTheRight = 0) =>
        this with
        {
            Center = Aside(toTheRight) + new Vector3(ahead, up, 0),
        };

    /// <summary>The section that spans this one and another, at the height of the lower.</summary>
    public CrossSection Including(CrossSection other)
    {
        float left = MathF.Max(LeftEdge.Z, other.LeftEdge.Z);
        float right = MathF.Min(RightEdge.Z, other.RightEdge.Z);
        return new(new Vector3(X, MathF.Min(Center.Y, other.Center.Y), (left + right) / 2), left - right);
    }
}
