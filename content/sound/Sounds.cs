/*
 * Synthesises the game's effects from formulas instead of loading recordings. Effect records one
 * wave, Jingle plays a row of notes through Band, and both go through Clip, which lays the sound
 * on a Tape and then scales it to the given peak. Since that peak alone sets the loudness, gains
 * inside a wave only balance its parts. RollLoop fills its frames directly, because the fades in
 * Tape.Record would be heard at the seam.
 */
using Hoverfair.Engine.Audio;
using static Hoverfair.Content.Sound.Waves;

namespace Hoverfair.Content.Sound;

/// <summary>The sound effects, levelled against one another to be played at full volume.</summary>
public static class Sounds
{
    /// <summary>
    /// Must stay a whole number, or RollLoop's cycles would no longer close after one second.
    /// </summary>
    private const float HumHertz = 82;
    private const float HumPeak = 0.1f;

    public static AudioClip CoinGain { get; } = Jingle(Instrument.MusicBox, 0.55f, gap: 0.07f, "G5", "C6", "G6");
    public static AudioClip CoinSpend { get; } = Jingle(Instrument.Marimba, 0.55f, gap: 0.055f, "E6", "C6", "G5", "C6");
    public static AudioClip CrystalGain { get; } =
        Jingle(Instrument.Bells, 0.55f, gap: 0.06f, "E6", "G#6", "B6", "E7", "B6", "E7");
    public static AudioClip CrystalSpend { get; } = Jingle(Instrument.Bells, 0.5f, gap: 0.07f, "B6", "G#6", "E6");
    public static AudioClip RespawnEnd { get; } = Jingle(Instrument.SteelDrum, 0.5f, gap: 0.05f, "C5", "G5", "C6");

    /// <summary>A thump and a wobbling spring.</summary>
    public static AudioClip TrapHit { get; } =
        Effect(
            0.55f,
            0.65f,
            t => Thump(t) + 0.7f * Harmonics(Slide(420, 150, 0.12f, t) + 2.5f * Sine(17 * t), 1, 0.3f) * Decay(t, 0.16f)
        );

    public static AudioClip TakeOff { get; } =
        Effect(
            0.3f,
            0.42f,
            t => (Sine(Slide(220, 760, 0.14f, t)) + 0.45f * Noise(2200, t)) * Held(t, 0.07f, 0.02f, 0.06f)
        );

    public static AudioClip Landing { get; } = Effect(0.25f, 0.5f, Thump);

    /// <summary>A slide whistle on its way down.</summary>
    public static AudioClip RespawnStart { get; } =
        Effect(
            0.6f,
            0.45f,
            t => Harmonics(Slide(1300, 220, 0.3f, t) + Sine(11 * t), 1, 0.12f) * Held(t, 0.4f, 0.02f, 0.07f)
        );

    /// <summary>
    /// By 0.03 s the decay is down to about 2%, so the fade over the last 0.03 s cuts off almost
    /// nothing.
    /// </summary>
    public static AudioClip WheelTick { get; } =
        Effect(0.06f, 0.7f, t => (Sine(1500 * t) + Noise(4000, t)) * Decay(t, 0.008f));

    /// <summary>
    /// The hum climbs from 41 Hz towards 164 Hz; Slide returns a phase, which Hum takes in place of
    /// hertz times time.
    /// </summary>
    public static AudioClip RollStart { get; } =
        Effect(0.5f, 1.5f * HumPeak, t => Hum(Slide(HumHertz / 2, 2 * HumHertz, 0.2f, t)) * Held(t, 0.2f, 0.08f, 0.1f));

    public static AudioClip RollEnd { get; } =
        Effect(
            0.5f,
            1.5f * HumPeak,
            t => Hum(Slide(1.5f * HumHertz, HumHertz / 2, 0.18f, t)) * Held(t, 0.1f, 0.02f, 0.13f)
        );

    /// <summary>Every part of the hum completes whole cycles in one second, so it loops without a seam.</summary>
    public static AudioClip RollLoop { get; } =
        new(
            1,
            frames =>
            {
                for (int i = 0; i < frames.Length; i++)
                {
                    // Dividing by the frame count makes t run over exactly one second of the loop.
                    // The left side adds 167 cycles and the right 162 to the shared 82, all whole
                    // numbers, which widens the sound without breaking the loop.
                    float t = i / (float)frames.Length;
                    frames[i] =
                        new Vector2(Hum(HumHertz * t))
                        + 0.5f * new Vector2(Hum((2 * HumHertz + 3) * t), Hum((2 * HumHertz - 2) * t));
                }
                new Tape(frames).Level(HumPeak);
            }
        );

    private static float Hum(float phase) => Harmonics(phase, 1, 0.6f, 0.3f, 0.2f, 0.06f, 0.08f);

    private static float Thump(float t) =>
        Sine(Slide(190, 60, 0.03f, t)) * Decay(t, 0.06f) + 0.5f * Noise(900, t) * Decay(t, 0.03f);

    private static AudioClip Effect(float seconds, float peak, Func<float, float> wave) =>
        Clip(seconds, peak, tape => tape.Lay(Tape.Record(seconds, wave), 0));

    /// <summary>
    /// The clip ends just as the last note does, so nothing wraps round to the start: three notes
    /// 0.07 apart take 0.66 s, and the third starts at 0.14 and lasts 0.52. Notes alternate between
    /// left and right.
    /// </summary>
    private static AudioClip Jingle(Instrument instrument, float peak, float gap, params string[] notes) =>
        Clip(
            gap * notes.Length + Band.RingSeconds,
            peak,
            tape =>
            {
                for (int i = 0; i < notes.Length; i++)
                    tape.Lay(instrument.Play(Notation.Pitch(notes[i]), gap), i * gap, pan: i % 2 == 0 ? -0.25f : 0.25f);
            }
        );

    private static AudioClip Clip(float seconds, float peak, Action<Tape> lay) =>
        new(
            seconds,
            frames =>
            {
                var tape = new Tape(frames);
                lay(tape);
                // Has to follow lay, as it scales what is already on the tape.
                tape.Level(peak);
            }
        );
}
