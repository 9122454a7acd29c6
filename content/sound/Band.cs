/*
 * Synthesises single notes as mono samples. Play turns a note number into a frequency and hands
 * Tape.Record a function of time, which is called once per sample and answers with the
 * instrument's formula in Sample. The formulas shape tones, whose phases count cycles, with
 * envelopes that fall off over time. Nothing is kept between calls and even the noise is a fixed
 * function of time, so equal arguments give equal samples and a caller may cache them.
 */
using static Hoverfair.Content.Sound.Waves;

namespace Hoverfair.Content.Sound;

/// <summary>What each instrument sounds like.</summary>
internal static class Band
{
    /// <summary>How long a note may ring on after its written length.</summary>
    public const float RingSeconds = 0.45f;

    /// <summary>
    /// The buffer outlasts the note by RingSeconds, but Sample still gets the bare length, so Held
    /// begins its release at the written end and has room to die away: a length of 0.07 gives 0.52
    /// s of samples.
    /// </summary>
    public static float[] Play(this Instrument instrument, int note, float length)
    {
        float hertz = Hertz(note);
        return Tape.Record(length + RingSeconds, time => Sample(instrument, hertz, time, length));
    }

    /// <summary>
    /// Arms with Held(t, length, ...) sustain for the written length; those with Decay alone, such
    /// as Marimba and Bells, ring the same however long the note is. The Accordion's reeds are
    /// detuned by 0.3% each way, so at 440 Hz they lie 2.64 Hz apart and beat at that rate. Organ
    /// counts from f / 2, which makes its second strength the written pitch. Kick to SleighBells
    /// ignore f.
    /// </summary>
    private static float Sample(Instrument instrument, float f, float t, float length) =>
        instrument switch
        {
            Instrument.Calliope => (Harmonics(Vibrato(f, t, 0.008f, 6.5f), 0.7f, 0.2f, 0.2f, 0.05f, 0.05f) + Chiff(t))
                * Held(t, length, 0.012f, 0.03f),
            Instrument.Flute => (Harmonics(Vibrato(f, t, 0.006f), 0.8f, 0.16f, 0.05f) + Chiff(t))
                * Held(t, length, 0.04f, 0.05f),
            Instrument.Accordion => (Reed(f * 0.997f * t) + Reed(f * 1.003f * t)) / 2 * Held(t, length, 0.02f, 0.03f),
            Instrument.Organ => Harmonics(f / 2 * t, 0.25f, 0.5f, 0.15f, 0.25f, 0, 0.12f, 0, 0.08f)
                * (0.85f + 0.15f * Sine(6 * t))
                * Held(t, length, 0.01f, 0.06f),
            Instrument.Theremin => Harmonics(Vibrato(f, t, 0.022f, 6), 0.8f, 0.1f) * Held(t, length, 0.07f, 0.09f),
            Instrument.Marimba => 1.3f * Sine(f * t) * Decay(t, 0.17f) + 0.4f * Sine(4 * f * t) * Decay(t, 0.035f),
            Instrument.MusicBox => Sine(f * t) * Decay(t, 0.26f)
                + 0.35f * Sine(2 * f * t) * Decay(t, 0.14f)
                + 0.2f * Sine(5.4f * f * t) * Decay(t, 0.03f),
            Instrument.SteelDrum => 1.2f
                * Sine(f * t + 0.2f * Decay(t, 0.12f) * Sine(2.005f * f * t))
                * Decay(t, 0.22f)
                * Held(t, 1, 0.006f, 1),
            Instrument.Bells => Sine(f * t) * Decay(t, 0.3f)
                + 0.3f * Sine(2.76f * f * t) * Decay(t, 0.1f)
                + 0.25f * Sine(2 * f * t) * Decay(t, 0.2f),
            Instrument.Guitar => Sine(f * t + 0.3f * Decay(t, 0.06f) * Sine(f * t))
                * Decay(t, 0.2f)
                * Held(t, length, 0.003f, 0.06f),
            Instrument.Synth => (Buzz(Vibrato(f * 0.996f, t, 0.005f)) + Buzz(f * 1.004f * t))
                / 2
                * (0.7f + 0.5f * Decay(t, 0.08f))
                * Held(t, length, 0.005f, 0.05f),
            Instrument.Tuba => Harmonics(f * t, 0.7f, 0.5f, 0.3f * Decay(t, 0.2f), 0.15f * Decay(t, 0.1f))
                * Held(t, length, 0.018f, 0.03f),
            Instrument.PluckedBass => Harmonics(f * t, 1, 0.5f * Decay(t, 0.15f), 0.25f * Decay(t, 0.07f))
                * Decay(t, 0.4f)
                * Held(t, length, 0.004f, 0.04f),
            Instrument.SynthBass => Sine(f * t + 0.45f * Decay(t, 0.1f) * Sine(f * t)) * Held(t, length, 0.004f, 0.02f),
            Instrument.Kick => 1.5f * Sine(Slide(160, 48, 0.025f, t)) * Decay(t, 0.085f),
            Instrument.Snare => 0.8f * Noise(5000, t) * Decay(t, 0.05f) + 0.5f * Sine(190 * t) * Decay(t, 0.035f),
            Instrument.Hat => 0.45f * Hiss(t) * Decay(t, 0.02f),
            Instrument.WoodBlock => 0.5f * Harmonics(880 * t, 1, 0, 0.2f) * Decay(t, 0.016f),
            Instrument.SleighBells => (0.35f * Hiss(t) + 0.12f * Sine(5200 * t + Sine(1370 * t)))
                * (1 + 0.5f * Sine(45 * t))
                * Decay(t, 0.055f),
            _ => throw new ArgumentOutOfRangeException(nameof(instrument)),
        };

    /// <summary>The puff of air with which a pipe begins to speak.</summary>
    private static float Chiff(float time) => 0.15f * Noise(3000, time) * Decay(time, 0.03f);

    private static float Reed(float phase) => Harmonics(phase, 0.6f, 0.35f, 0.35f, 0.15f, 0.15f, 0.06f);

    /// <summary>
    /// Strengths near 0.7 / n, thinning faster from the fourth on, make a softened sawtooth. They
    /// may add up to more than 1, since Tape.Level rescales the finished mix.
    /// </summary>
    private static float Buzz(float phase) => Harmonics(phase, 0.7f, 0.35f, 0.23f, 0.16f, 0.11f, 0.07f, 0.04f);
}
