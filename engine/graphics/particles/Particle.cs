namespace Hoverfair.Engine.Graphics;

/// <summary>One live particle: in the emitter's space if its style follows the emitter, else in the world's.</summary>
public struct Particle
{
    private const float FadeShare = 0.4f;

    public Vector3 Position;
    public Vector3 Velocity;
    public float Degrees;
    internal float Spin;
    internal float Age;
    internal float Life;
    internal float StartSize;
    internal float EndSize;
    internal Color StartColor;

    public readonly float Size => Scalar.Blend(StartSize, EndSize, Age / Life);
    public readonly Color Color => StartColor.WithAlpha(StartColor.A * Scalar.Clamp01((1 - Age / Life) / FadeShare));
}
