using System.Text.Json.Serialization;

namespace Hoverfair.Content.Track;

/// <summary>A length of track in a level's design. Each begins where the one before it ends.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "lay")]
[JsonDerivedType(typeof(Road), "road")]
[JsonDerivedType(typeof(Bridge), "bridge")]
[JsonDerivedType(typeof(Ramp), "ramp")]
[JsonDerivedType(typeof(Gap), "gap")]
[JsonDerivedType(typeof(Split), "split")]
internal abstract record Piece
{
    /// <summary>Along X.</summary>
    public required float Length { get; init; }

    /// <summary>How much higher it ends than it begins.</summary>
    public float Rise { get; init; }

    /// <summary>By default, road and ramps have the level's rails and bridges have none.</summary>
    public Rails? Rails { get; init; }

    /// <summary>The traps and boost strips that stand on it.</summary>
    public Fixture[] With { get; init; } = [];

    public abstract void Lay(Surveyor surveyor);
}
