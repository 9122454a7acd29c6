/*
 * Hangs a racer's four particle emitters under one "Effects" child of its body and exposes them as
 * properties. The constructor makes that root first, since both adding methods attach to it.
 * AddFacingBack also lets other code in the assembly hang further emitters there.
 */
using Hoverfair.Content.Effects;
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.Riders;

/// <summary>The particle effects that every racer has. They hang on its body, so they play on while its model is hidden.</summary>
public sealed class RacerEffects
{
    /// <summary>
    /// Takes up to back, so that what an emitter sends upward streams out behind the racer.
    /// </summary>
    private static readonly Quaternion Backwards = Rotations.Between(Direction.Up, Direction.Back);

    private readonly SceneObject _root;

    internal RacerEffects(SceneObject body, SceneObject visual)
    {
        // The visual's position is converted to the body's space once, here; later shifts of the
        // visual within the body are not followed.
        _root = body.AddChild("Effects", body.ToLocal(visual.Position));
        // Half the board's length behind the middle puts the fire at its tail.
        BoostFire = AddFacingBack("Boost fire", Particles.Fire, new Vector3(0, 0.9f, -BoardModel.Length / 2));
        Stars = Add("Stars", Particles.Stars, Direction.Up * 5.5f);
        RespawnStart = Add("Respawn puff", Particles.Puff, Direction.Up * 3.2f);
        RespawnEnd = Add("Respawn sparkle", Particles.Sparkle, Direction.Up * 0.5f);
    }

    public ParticleEmitter BoostFire { get; }
    public ParticleEmitter Stars { get; }
    public ParticleEmitter RespawnStart { get; }
    public ParticleEmitter RespawnEnd { get; }

    internal ParticleEmitter AddFacingBack(string name, ParticleStyle style, Vector3 place)
    {
        ParticleEmitter emitter = Add(name, style, place);
        emitter.Object.LocalRotation = Backwards;
        return emitter;
    }

    private ParticleEmitter Add(string name, ParticleStyle style, Vector3 place) =>
        _root.AddChild(name, place).Add(new ParticleEmitter { Style = style });
}
