namespace Hoverfair.Engine.Diagnostics;

/// <summary>An amount that the engine or its host keeps track of.</summary>
public sealed class Counter
{
    /// <summary>Where the amount comes from; null while nothing counts it.</summary>
    public Func<long>? Source { get; set; }

    public long LastValue => Source?.Invoke() ?? 0;
}
