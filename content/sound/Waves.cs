namespace Hoverfair.Content.Sound;

/// <summary>The oscillators and envelopes that every sound is made of. A phase counts cycles; times are seconds.</summary>
internal static class Waves
{
    public static float Sine(float phase) => MathF.Sin((phase - MathF.Floor(phase)) * MathF.Tau);

    /// <summary>A tone from the strengths of its harmonics, the fundamental first.</summary>
    public static float Harmonics(float phase, params ReadOnlySpan<float> strengths)
    {
        float sum = 0;
        for (int i = 0; i < strengths.Length; i++)
            sum += strengths[i] * Sine(phase * (i + 1));
        return sum;
    }

    /// <summary>The phase of a pitch that wavers by a share of itself, more so as the note goes on.</summary>
    public static float Vibrato(float hertz, float time, float depth, float rate = 5.5f) =>
        hertz * (time + depth * MathF.Min(1, time * 4) * Sine(rate * time) / (rate * MathF.Tau));

    /// <summary>The phase of a pitch that slides from one frequency towards another, most of the way within <paramref name="seconds"/>.</summary>
    public static float Slide(float fromHertz, float toHertz, float seconds, float time) =>
        toHertz * time + (fromHertz - toHertz) * seconds * (1 - Decay(time, seconds));

    /// <summary>Noise with little above a frequency; the same time always gives the same value.</summary>
    public static float Noise(float hertz, float time)
    {
        float place = time * hertz * 2;
        return float.Lerp(Hash((uint)place), Hash((uint)place + 1), Scalar.SmoothStep(place % 1));
    }

    /// <summary>Noise with its low end taken out.</summary>
    public static float Hiss(float time) => (Noise(11000, time) - Noise(11000, time + 0.00005f)) / 2;

    public static float Decay(float time, float seconds) => MathF.Exp(-time / seconds);

    /// <summary>The loudness of a blown or bowed note that is held for <paramref name="length"/>.</summary>
    public static float Held(float time, float length, float attack, float release) =>
        Scalar.SmoothStep(time / attack) * Decay(MathF.Max(0, time - length), release);

    /// <summary>The frequency of a note number, where 69 is the A of 440 Hz.</summary>
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    private static float Hash(uint seed)
    {
        seed = (seed ^ seed >> 16) * 0x7FEB352D;
        seed = (seed ^ seed >> 15) * 0x846CA68B;
        return (seed ^ seed >> 16) / (float)int.MaxValue - 1;
    }
}
