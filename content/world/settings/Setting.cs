using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.World;

/// <summary>What a theme's fairground is made of.</summary>
internal sealed record Setting
{
    public required Footing Footing { get; init; }
    public required Prop Lamp { get; init; }
    public required Prop[] Plants { get; init; }

    /// <summary>Stalls and ornaments for the islets beside the track.</summary>
    public required Prop[] Sideshows { get; init; }

    /// <summary>The rings of the tunnels, one kind to a tunnel.</summary>
    public required Prop[] Hoops { get; init; }

    /// <summary>How many acts the <see cref="Programme"/> moves on with each stretch, so that each fair has its own order.</summary>
    public required int Stride { get; init; }

    /// <summary>What stands on the big islands, in turn.</summary>
    public required Model[] Attractions { get; init; }

    public required Model Landmark { get; init; }
    public required Model[] Floaters { get; init; }

    /// <summary>Paints the horizon's own features, behind the silhouettes of the attractions.</summary>
    public required Prop Vista { get; init; }

    /// <summary>What drifts through the air round the rider, if anything.</summary>
    public ParticleStyle? Weather { get; init; }

    /// <summary>The set piece that the track runs through.</summary>
    public Model Gateway { get; init; } = GreatWheel.Build;

    public Action<Stretch> Below { get; init; } = Depths.CloudLayer;

    /// <summary>How far below the course there is a floor, if there is one.</summary>
    public float? FloorDepth { get; init; }

    public Prop Plant(int turn) => Plants[turn % Plants.Length];
}
