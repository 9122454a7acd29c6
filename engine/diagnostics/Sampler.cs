using System.Diagnostics;

namespace Hoverfair.Engine.Diagnostics;

/// <summary>Times one stretch of every frame, for as long as it is enabled.</summary>
public sealed class Sampler
{
    public const string FrameStepsName = "BehaviourUpdate";

    private long _startedAt;

    internal Sampler(bool isValid) => IsValid = isValid;

    public bool IsValid { get; }
    public bool IsEnabled { get; set; }

    /// <summary>How long the stretch took when it last ran.</summary>
    public long CpuNanoseconds { get; private set; }

    /// <summary>Set by a host whose graphics device has <see cref="GraphicsFeature.Timing"/>.</summary>
    public long GpuNanoseconds { get; set; }

    internal void Begin() => _startedAt = IsEnabled ? Stopwatch.GetTimestamp() : 0;

    internal void End()
    {
        if (_startedAt != 0)
            CpuNanoseconds = (long)Stopwatch.GetElapsedTime(_startedAt).TotalNanoseconds;
    }
}
