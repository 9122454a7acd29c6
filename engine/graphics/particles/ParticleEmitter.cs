/*
 * Simulates particles in an array whose first _count slots are the live ones. Play and Stop only
 * switch state; each late frame then moves the living particles before it emits new ones, so a
 * newborn first moves a frame later. Once emission ends, the emitter plays on for the style's
 * longest life, then empties itself and may raise Stopped.
 */
namespace Hoverfair.Engine.Graphics;

/// <summary>Plays a particle effect in game time.</summary>
public sealed class ParticleEmitter : StageMember
{
    private Particle[] _particles = [];
    private int _count;
    private float _emittingLeft;
    private float _lingeringLeft;
    /// <summary>
    /// Births due but not yet made. The fraction carries over: 40 per second at 60 frames per
    /// second gives 0.67 and no birth, then 1.33 and one.
    /// </summary>
    private float _owed;

    /// <summary>Raised, if <see cref="ReportsStop"/>, once the longest possible life has passed after emitting ended; chance has no part in when.</summary>
    public event Action? Stopped;

    [EditorValue]
    public ParticleStyle Style { get; set; } = new();

    [EditorValue]
    public bool PlaysOnActivation { get; set; }

    [EditorValue]
    public bool ReportsStop { get; set; }

    public bool IsEmitting { get; private set; }
    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Starts emitting; does nothing while the emitter is already at it or is not running.</summary>
    public void Play()
    {
        if (IsEmitting || !IsRunning)
            return;
        IsEmitting = IsPlaying = true;
        _emittingLeft = Style.Duration;
        _owed = Style.Burst;
    }

    /// <summary>Stops emitting; the live particles play out.</summary>
    public void Stop()
    {
        if (!IsEmitting)
            return;
        IsEmitting = false;
        _lingeringLeft = Style.Life.Max;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (PlaysOnActivation)
            Play();
    }

    /// <summary>
    /// Drops the live particles at once, without raising Stopped.
    /// </summary>
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        IsEmitting = IsPlaying = false;
        _count = 0;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        Move(Clock.Delta);
        if (IsEmitting)
            Emit(Clock.Delta);
        else if ((_lingeringLeft -= Clock.Delta) <= 0)
            Finish();
    }

    /// <summary>
    /// The state is cleared before the event, so a handler may call Play again.
    /// </summary>
    private void Finish()
    {
        IsPlaying = false;
        _count = 0;
        if (ReportsStop)
            Stopped?.Invoke();
    }

    private void Move(float delta)
    {
        Vector3 fall = Direction.Down * (Style.Gravity * delta);
        // The factors of successive frames multiply, so the frame rate does not matter: with a
        // Drag of 1, about 37% of the speed is left after a second.
        float keptSpeed = MathF.Exp(-Style.Drag * delta);
        // Runs backwards because the last live particle fills a dead one's slot; that one has
        // already been moved in this pass. The order of particles is therefore not kept.
        for (int i = _count - 1; i >= 0; i--)
        {
            ref Particle particle = ref _particles[i];
            particle.Velocity = (particle.Velocity + fall) * keptSpeed;
            particle.Position += particle.Velocity * delta;
            particle.Degrees += particle.Spin * delta;
            if ((particle.Age += delta) >= particle.Life)
                particle = _particles[--_count];
        }
    }

    private void Emit(float delta)
    {
        for (_owed += Style.PerSecond * delta; _owed >= 1; _owed--)
        {
            // The first growth makes room for the expected crowd: a Burst of 10, 20 per second and
            // a longest life of 2 give 10 + 40 + 4 = 54 slots.
            if (_count == _particles.Length)
                Array.Resize(
                    ref _particles,
                    Math.Max(_count * 2, Style.Burst + (int)(Style.PerSecond * Style.Life.Max) + 4)
                );
            _particles[_count++] = NewParticle(Runtime.Cosmetics);
        }
        // Counted down after the births, so a burst appears even if Duration is 0.
        if (!Style.Loops && (_emittingLeft -= delta) <= 0)
            Stop();
    }

    private Particle NewParticle(Chance chance)
    {
        (float sin, float cos) = MathF.SinCos(chance.Between(0, MathF.Tau));
        var outward = new Vector3(cos, 0, sin);
        // Drawing the height evenly, not the angle, spreads headings evenly over the sphere's cap:
        // 90 degrees gives 0 to 1, the upper half.
        float rise = chance.Between(MathF.Cos(float.DegreesToRadians(Style.ConeDegrees)), 1);
        Vector3 heading = Direction.Up * rise + outward * MathF.Sqrt(MathF.Max(0, 1 - rise * rise));
        Vector3 start =
            outward * Style.Ring
            + Style.Box * (new Vector3(chance.Value(), chance.Value(), chance.Value()) - new Vector3(0.5f));
        float size = Style.Size.Draw(chance);
        float spin = Style.SpinDegrees.Draw(chance);
        return new Particle
        {
            Position = Style.FollowsEmitter ? start : Object.ToWorld(start),
            Velocity = (Style.FollowsEmitter ? heading : Object.Rotation.Apply(heading)) * Style.Speed.Draw(chance),
            Degrees = spin == 0 ? 0 : chance.Between(0, 360),
            Spin = spin,
            Life = Style.Life.Draw(chance),
            StartSize = size,
            EndSize = size * Style.EndScale,
            StartColor = chance.Pick(Style.Colors),
        };
    }
}
