namespace Hoverfair.Engine.Audio;

/// <summary>A sound made by code. It is synthesised in the background, and only if there is a device to play it.</summary>
/// <param name="synthesise">Fills silent frames (left in X, right in Y) with values from -1 to 1.</param>
public sealed class AudioClip(float seconds, Action<Vector2[]> synthesise) : Asset
{
    public const int SampleRate = 44100;

    private Task<short[]>? _samples;

    public float Seconds => seconds;

    /// <summary>Left and right in turn; null until they are ready.</summary>
    internal short[]? Samples => _samples is { IsCompletedSuccessfully: true } ready ? ready.Result : null;

    /// <summary>Synthesises the sound on the calling thread.</summary>
    public Vector2[] Render()
    {
        var frames = new Vector2[(int)MathF.Round(seconds * SampleRate)];
        synthesise(frames);
        return frames;
    }

    internal Task Prepare() => _samples ??= Task.Run(() => Quantise(Render()));

    private static short[] Quantise(Vector2[] frames)
    {
        var samples = new short[frames.Length * 2];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(Math.Clamp(frames[i / 2][i % 2], -1, 1) * short.MaxValue);
        return samples;
    }
}
