/*
 * Defines the particle styles for the air as variations of one another. Snow sets all the basics,
 * and the others copy it, directly or through Petals, and change a few values. They are
 * initialised in the order of the text, so a style must stay below the one it copies.
 */
using Hoverfair.Content.Effects;
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.World;

/// <summary>What drifts through the air ahead of the camera.</summary>
internal static class Weathers
{
    /// <summary>
    /// At 110 a second and lives of 1.6 to 2.2 seconds, about 176 to 242 flakes are in the air at
    /// once.
    /// </summary>
    public static ParticleStyle Snow { get; } =
        new()
        {
            Loops = true,
            PerSecond = 110,
            Box = new Vector3(130, 60, 170),
            Life = (1.6f, 2.2f),
            Speed = (1, 4),
            Size = (0.35f, 0.8f),
            Gravity = 9,
            Drag = 1,
            Texture = ParticleTextures.Dot,
        };

    public static ParticleStyle Petals { get; } =
        Snow with
        {
            PerSecond = 20,
            Gravity = 4,
            SpinDegrees = (-200, 200),
            Colors = [Color.Hex(0xFFB3CF), Color.White],
            Texture = ParticleTextures.Heart,
        };

    /// <summary>
    /// Takes its gravity and spin from Petals, so changing those there changes the sprinkles too.
    /// </summary>
    public static ParticleStyle Sprinkles { get; } =
        Petals with
        {
            PerSecond = 28,
            Colors = [Color.Hex(0xFF74BE), Color.Hex(0x5FE3C4), Color.Hex(0xFFDF5C), Color.White],
            Texture = ParticleTextures.Paper,
        };

    /// <summary>
    /// The negative gravity makes them rise instead of fall.
    /// </summary>
    public static ParticleStyle Fireflies { get; } =
        Snow with
        {
            PerSecond = 26,
            Gravity = -2,
            Size = (0.9f, 1.8f),
            Colors = [Color.Hex(0xB4FF5A), Color.Hex(0xFFC04A)],
            Texture = ParticleTextures.Glow,
            Blending = Blending.Additive,
        };
}
