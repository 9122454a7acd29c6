namespace Hoverfair.Engine.Diagnostics;

/// <summary>How the game's picture is being shown.</summary>
/// <param name="Dpi">Null if the monitor does not tell its size.</param>
/// <param name="QualityIndex">The place of the quality level among all levels.</param>
public sealed record DisplayFacts(float? Dpi, WindowMode Mode, string QualityName, int QualityIndex);
