namespace Hoverfair.Tools;

/// <summary>What a benchmark ride measured. A frame counts as riding while no panel or advert has stopped the race.</summary>
/// <param name="MedianMs">Of the riding frames, as is <paramref name="P99Ms"/>.</param>
/// <param name="MaxMs">The worst of all frames after the level's first picture, those that open a panel included.</param>
/// <param name="SimulationMs">The mean of a riding frame without drawing and without the autopilot.</param>
/// <param name="AllocatedBytesPerFrame">The mean over the riding frames, on all threads.</param>
/// <param name="Triangles">The median of a riding frame, as is <paramref name="Draws"/>.</param>
internal sealed record BenchReport(
    int Level,
    bool Finished,
    int Frames,
    double MedianMs,
    double P99Ms,
    double MaxMs,
    double SimulationMs,
    long AllocatedBytesPerFrame,
    long PeakRssMiB,
    int Triangles,
    int Draws,
    int Errors
);
