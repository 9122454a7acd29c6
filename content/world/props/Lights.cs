using Hoverfair.Content.Effects;
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>The lamps that really shine, and so can flicker and fail.</summary>
internal static class Lights
{
    private const float GantryHeight = 30;

    /// <summary>A bowl of fire on a post.</summary>
    public static void Torch(Rig rig)
    {
        Color flame = rig.Theme.IsNight ? rig.Colors.Accent : Paints.Gold;
        rig.Pen.Painted(rig.Colors.Dark)
            .Lathe([new(2.2f, 0), new(0.8f, 3), new(0.8f, 13), new(3.6f, 16), new(0, 16)], 6);
        Rig fire = rig.Part("Flame", new(0, 18.5f, 0)).Swaying(0.45f, new JointPose(Grow: new(-0.1f, 0.18f, -0.1f)));
        fire.Pen.Glowing()
            .Painted(flame.Lighter(0.3f))
            .Lathe([new(0, -3), new(2.5f, -1), new(1.6f, 2), new(0, 5.5f)], 6);
        fire.With(
                new PointLight
                {
                    Color = flame.Darker(0.3f),
                    Intensity = 1.5f,
                    Range = Reach(rig.Theme),
                    HaloSize = rig.Theme.IsNight ? 20 : 11,
                }
            )
            .With(new FlickerLight());
    }

    /// <summary>A spotlight that swings to and fro, on wiring that has seen better days.</summary>
    public static void Spotlight(Rig rig)
    {
        Color beam = rig.Theme.IsNight ? rig.Colors.Main.Lighter(0.4f) : Paints.Lamplight;
        rig.Pen.Banded(1.6f, 1, GantryHeight - 2, 6, 5, rig.Colors.Dark, Paints.Gold);
        Rig head = rig.Part("Head", new(0, GantryHeight, 0), new(72, 0, 0))
            .Swaying(5, new JointPose(Turn: new(0, 0, 22)));
        head.Pen.Painted(rig.Colors.Dark).Lathe([new(0, -4), new(2.6f, -3), new(4.2f, 3)], 8);
        // The lens has no glow of its own: the bulb lights it, so it goes dull when the bulb fails.
        head.Pen.At(0, 3, 0).Painted(beam.Darker(0.4f)).Scaled(1, 0.3f, 1).Dome(4.2f, 8);
        head.Part("Bulb", new(0, 5.5f, 0))
            .With(
                new PointLight
                {
                    Color = beam,
                    Intensity = 1.3f,
                    Range = Reach(rig.Theme),
                    HaloSize = rig.Theme.IsNight ? 30 : 16,
                }
            )
            .With(
                new SpotLightFlicker
                {
                    flickerInterval = 1.1f,
                    minIntensity = 0.25f,
                    PowerLossEnable = true,
                    sparks = Sparks(),
                }
            );
    }

    /// <summary>By day a lamp stops short of the road, which is bright enough.</summary>
    private static float Reach(Theme theme) => theme.IsNight ? 58 : 24;

    private static ParticleEmitter Sparks() =>
        new SceneObject("Sparks").Add(
            new ParticleEmitter
            {
                Style = Particles.Sparks with { Duration = 1, Size = (0.8f, 1.3f) },
                PlaysOnActivation = true,
            }
        );
}
