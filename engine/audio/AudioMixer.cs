namespace Hoverfair.Engine.Audio;

/// <summary>Mixes everything that plays into one stereo stream for the host's sound device.</summary>
public sealed class AudioMixer
{
    /// <summary>Above this level the mix is squeezed gently, so that no pile of sounds can clip.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Set before launch by a host that will call <see cref="Mix"/>. Without it sources keep time in silence.</summary>
    public bool HasDevice { get; set; }

    public float MasterVolume { get; set; } = 1;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    internal bool IsSuspended { get; set; }

    /// <summary>Writes the next stretch of sound. Any thread may call it.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(frames, MasterVolume, IsPaused || IsSuspended))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref Vector2 frame in frames)
            frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    internal void Prepare(AudioClip? clip)
    {
        if (HasDevice)
            clip?.Prepare();
    }

    internal Voice? Play(AudioClip clip, bool loops, float volume, float pitch)
    {
        if (!HasDevice)
            return null;
        clip.Prepare();
        var voice = new Voice(clip, loops) { Volume = volume, Pitch = pitch };
        lock (_gate)
            _voices.Add(voice);
        return voice;
    }

    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}
