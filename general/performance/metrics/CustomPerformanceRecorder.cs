/*
 * Extends a queue into a sliding window, in which SampleValue drops the oldest sample once the
 * limit is reached.
 */
namespace Module.General.Analytics.Performance;

/// <summary>A named series of the most recent samples, oldest first.</summary>
public class CustomPerformanceRecorder<T>(string? name, int capacity) : Queue<T>(capacity)
    where T : struct
{
    public string? Name => name;
    /// <summary>
    /// The limit on samples, which hides the queue's own Capacity, the size of its storage.
    /// </summary>
    public new int Capacity { get; } = capacity;
    public virtual T CurrentValue { get; protected set; }

    public virtual void SampleValue(T value)
    {
        CurrentValue = value;
        if (Count >= Capacity)
            Dequeue();
        Enqueue(value);
    }

    public override string ToString() => (string.IsNullOrEmpty(Name) ? "" : $"{Name}: ") + this.CollectionToString();
}
