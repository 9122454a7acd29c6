namespace Hoverfair.Engine.Graphics;

/// <summary>How an emitter's particles are born, move and look. They leave along the emitter's up axis.</summary>
public sealed record ParticleStyle
{
    /// <summary>For how many seconds the emitter emits.</summary>
    public float Duration { get; init; } = 0.1f;

    public bool Loops { get; init; }

    /// <summary>Particles born at once when the emitter starts.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>The radius of a ring about the up axis on which particles are born.</summary>
    public float Ring { get; init; }

    /// <summary>How far a particle's direction may stray from the up axis: 0 for a jet, 180 for a ball.</summary>
    public float ConeDegrees { get; init; } = 180;

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;
    public Spread SpinDegrees { get; init; }

    /// <summary>A particle's last size as a share of its first.</summary>
    public float EndScale { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>Draws a particle as a streak along the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Whether particles move along with the emitter rather than staying behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Each particle takes one of these and fades out towards the end of its life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The particle's picture; without one it is a plain square.</summary>
    public Texture? Texture { get; init; }

    public Blending Blending { get; init; } = Blending.Transparent;
}
