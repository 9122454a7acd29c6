using Hoverfair.Engine.Audio;

namespace Hoverfair.Content.Sound;

/// <summary>Stereo frames on which sounds are laid. What runs past the end comes round to the start, so a loop has no seam.</summary>
internal sealed class Tape(Vector2[] frames)
{
    private const float FadeInSeconds = 0.0015f;
    private const float FadeOutSeconds = 0.03f;

    /// <summary>Samples a wave, fading both its ends so that it cannot click.</summary>
    public static float[] Record(float seconds, Func<float, float> wave)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / (float)AudioClip.SampleRate;
            samples[i] =
                wave(time) * Scalar.Clamp01(time / FadeInSeconds) * Scalar.Clamp01((seconds - time) / FadeOutSeconds);
        }
        return samples;
    }

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Lay(float[] samples, float start, float gain = 1, float pan = 0)
    {
        Vector2 gains = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
        int first = (int)(start * AudioClip.SampleRate);
        for (int i = 0; i < samples.Length; i++)
            frames[(first + i) % frames.Length] += gains * samples[i];
    }

    /// <summary>Scales everything so that the loudest sample reaches a level.</summary>
    public void Level(float peak)
    {
        float loudest = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        foreach (ref Vector2 frame in frames.AsSpan())
            frame *= peak / loudest;
    }
}
