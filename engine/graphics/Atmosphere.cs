using System.Text.Json.Serialization;

namespace Hoverfair.Engine.Graphics;

/// <summary>The sky, the daylight and the fog of a place.</summary>
public sealed record Atmosphere
{
    /// <summary>The parts of a <see cref="Skyline"/>.</summary>
    public const int BehindClouds = 0,
        BeforeClouds = 1;

    public Color Zenith { get; init; } = Color.Hex(0x2F8BF0);

    /// <summary>The sky's colour at the horizon, which is also the fog's.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEEFF);

    /// <summary>The sky's colour well below the horizon.</summary>
    public Color Depths { get; init; } = Color.Hex(0x8CC6F5);

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>How much of the sky is cloud, from 0 to 1.</summary>
    public float Clouds { get; init; } = 0.4f;

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The direction towards the sun, or at night the moon.</summary>
    public Vector3 ToSun { get; init; } = new(-0.35f, 0.85f, -0.4f);

    /// <summary>Off where the skyline brings a sun or moon of its own, which need not stand where the light comes from.</summary>
    public bool ShowsSun { get; init; } = true;

    public Color Sunlight { get; init; } = Color.Hex(0x8C7A5C);

    /// <summary>The light that falls on upward faces from the whole sky.</summary>
    public Color Skylight { get; init; } = Color.Hex(0x99A8C7);

    /// <summary>The light that reaches downward faces.</summary>
    public Color Bounce { get; init; } = Color.Hex(0x8C8099);

    /// <summary>Makes flat shapes that are painted on the sky, in order: X is degrees of yaw and Y degrees above the horizon.</summary>
    [JsonIgnore]
    public Func<Mesh>? Skyline { get; init; }

    public float FogStart { get; init; } = 300;
    public float FogEnd { get; init; } = 2400;
}
