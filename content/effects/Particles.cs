using Hoverfair.Engine.Graphics;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Effects;

/// <summary>The game's particle effects. All leave along their emitter's up axis; vary one by <c>with</c>.</summary>
public static class Particles
{
    /// <summary>Streaks of air. The emitter goes ahead of the rider, pointing back.</summary>
    public static ParticleStyle SpeedLines { get; } =
        new()
        {
            Loops = true,
            PerSecond = 34,
            Ring = 15,
            Box = new Vector3(7, 8, 7),
            ConeDegrees = 0,
            Life = 0.36f,
            Speed = (110, 140),
            Size = (0.18f, 0.3f),
            Streak = 0.07f,
            FollowsEmitter = true,
            Colors = [White.WithAlpha(0.7f)],
            Texture = ParticleTextures.Dot,
        };

    /// <summary>The denser, tinted streaks of a boost.</summary>
    public static ParticleStyle BoostLines { get; } =
        SpeedLines with
        {
            Loops = false,
            Duration = 1.1f,
            PerSecond = 110,
            Ring = 12,
            Life = 0.26f,
            Speed = (170, 210),
            Size = (0.3f, 0.55f),
            Colors = [Cyan.WithAlpha(0.85f), White.WithAlpha(0.85f)],
        };

    /// <summary>The jet of a boost. It burns out by itself.</summary>
    public static ParticleStyle Fire { get; } =
        new()
        {
            Duration = 1.1f,
            Burst = 6,
            PerSecond = 110,
            Box = new Vector3(1.4f, 0.6f, 0.2f),
            ConeDegrees = 7,
            Life = (0.16f, 0.28f),
            Speed = (20, 30),
            Size = (1.7f, 2.4f),
            EndScale = 0.25f,
            Streak = 0.08f,
            FollowsEmitter = true,
            Texture = ParticleTextures.Ember,
        };

    /// <summary>The specks that drift along a trail; each trail has its own picture and colours.</summary>
    public static ParticleStyle Wake { get; } =
        new()
        {
            Loops = true,
            PerSecond = 14,
            Box = new Vector3(2.4f, 0.6f, 0.3f),
            ConeDegrees = 24,
            Life = (0.5f, 0.8f),
            Speed = (5, 10),
            Size = (0.5f, 0.95f),
            EndScale = 0.5f,
            FollowsEmitter = true,
        };

    /// <summary>What a rider sees after a knock.</summary>
    public static ParticleStyle Stars { get; } =
        new()
        {
            Duration = 0.6f,
            Burst = 8,
            PerSecond = 7,
            Ring = 2,
            ConeDegrees = 100,
            Life = (0.5f, 0.8f),
            Speed = (16, 26),
            Size = (1.1f, 1.9f),
            SpinDegrees = (-360, 360),
            EndScale = 0.5f,
            Gravity = 8,
            Drag = 3.5f,
            FollowsEmitter = true,
            Colors = [Lemon, Gold, White],
            Texture = ParticleTextures.Star,
        };

    /// <summary>One shot of a confetti cannon as wide as the road, fast enough to stay ahead of a rider for a moment.</summary>
    public static ParticleStyle Confetti { get; } =
        new()
        {
            Burst = 130,
            Box = new Vector3(6, 6, 34),
            ConeDegrees = 20,
            Life = (1, 1.5f),
            Speed = (100, 175),
            Size = (1.1f, 1.8f),
            SpinDegrees = (-540, 540),
            Gravity = 26,
            Drag = 1.5f,
            Colors = [Red, Gold, Lime, Cyan, Magenta, Violet, White],
            Texture = ParticleTextures.Paper,
        };

    /// <summary>The cloud in which a racer vanishes; a respawn takes as long as it does.</summary>
    public static ParticleStyle Puff { get; } =
        new()
        {
            Duration = 0.05f,
            Burst = 22,
            Box = new Vector3(2.5f, 5, 2.5f),
            Life = (0.35f, 0.5f),
            Speed = (12, 28),
            Size = (3, 4.6f),
            SpinDegrees = (-90, 90),
            EndScale = 0.55f,
            Drag = 5,
            FollowsEmitter = true,
            Colors = [White, White, Ice],
            Texture = ParticleTextures.Puff,
        };

    /// <summary>The ring of glints in which a racer comes back.</summary>
    public static ParticleStyle Sparkle { get; } =
        new()
        {
            Duration = 0.25f,
            Burst = 14,
            PerSecond = 60,
            Ring = 3,
            Box = new Vector3(1, 1.5f, 1),
            ConeDegrees = 14,
            Life = (0.45f, 0.75f),
            Speed = (8, 20),
            Size = (1.2f, 2.4f),
            EndScale = 0.2f,
            Drag = 1.5f,
            FollowsEmitter = true,
            Colors = [White, Lemon, Cyan],
            Texture = ParticleTextures.Twinkle,
        };

    /// <summary>The shower from a failing lamp.</summary>
    public static ParticleStyle Sparks { get; } =
        new()
        {
            Duration = 0.5f,
            Burst = 14,
            PerSecond = 30,
            Life = (0.4f, 0.9f),
            Speed = (10, 30),
            Size = (0.4f, 0.7f),
            EndScale = 0.4f,
            Gravity = 45,
            Drag = 1,
            Streak = 0.06f,
            Colors = [White, Lemon, Gold, Orange],
            Texture = ParticleTextures.Dot,
            Blending = Blending.Additive,
        };
}
