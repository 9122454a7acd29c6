namespace Hoverfair.Content.Track;

/// <summary>A level as it is written down in <c>data/levels</c>.</summary>
internal sealed record LevelDesign
{
    /// <summary>The coins for one checkpoint, before prestige.</summary>
    public required int CheckpointReward { get; init; }

    public required PavingKind Paving { get; init; }

    /// <summary>The road's width at the start.</summary>
    public required float Width { get; init; }

    /// <summary>The rails of every stretch of road that names none of its own.</summary>
    public Rails Rails { get; init; }

    public required Leg[] Legs { get; init; }
}
