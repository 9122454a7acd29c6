namespace Hoverfair.Engine.Audio;

/// <summary>One playing of a clip. The game sets its controls; the device's thread reads them and keeps the cursor.</summary>
internal sealed class Voice(AudioClip clip, bool loops)
{
    /// <summary>Loudness follows its control over a few milliseconds, so that starts, stops and pauses never click.</summary>
    private const float GainStep = 1f / (0.004f * AudioClip.SampleRate);

    private double _cursor;
    private float? _gain;

    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds the voice to the frames; false once it has nothing more to give.</summary>
    public bool MixInto(Span<Vector2> frames, float master, bool isPaused)
    {
        if (clip.Samples is not { } samples)
            return !IsStopped;
        int length = samples.Length / 2;
        bool isHeld = IsStopped || isPaused;
        float target = isHeld ? 0 : Volume * master;
        float gain = _gain ?? target;
        for (int i = 0; i < frames.Length && !(isHeld && gain == 0); i++, _cursor += Pitch)
        {
            if (_cursor >= length && !loops)
                return false;
            _cursor %= length;
            int at = (int)_cursor;
            int next = loops ? (at + 1) % length : Math.Min(at + 1, length - 1);
            var sample = Vector2.Lerp(
                new(samples[at * 2], samples[at * 2 + 1]),
                new(samples[next * 2], samples[next * 2 + 1]),
                (float)(_cursor - at)
            );
            gain = Scalar.Approach(gain, target, GainStep);
            frames[i] += sample * (gain / short.MaxValue);
        }
        _gain = gain;
        return !(IsStopped && gain == 0);
    }
}
