/*
 * Mixes a whole tune onto the tape it is given. Play walks the form, and PlayBar lays the melody,
 * bass, harmony and drums of each bar through PlayLine, which differs only in the Desk and in how
 * a symbol becomes pitches. _barStart counts the eighths already played, so an instance is meant
 * for one Play: a second would carry on from the end.
 */
namespace Hoverfair.Content.Sound;

/// <summary>Plays a tune onto a tape, bar by bar.</summary>
internal sealed class Performance(Tune tune, Tape tape)
{
    /// <summary>
    /// The bass root falls in 38 to 49 and the chord root in 55 to 66, as FromChord takes the first
    /// match upwards.
    /// </summary>
    private const int LowestBassRoot = 38;
    private const int LowestChordRoot = 55;
    private const int EchoEighths = 3;

    /// <summary>Notes end a little early, so that repeated ones are told apart.</summary>
    private const float HeldShare = 0.85f;

    private static readonly Desk Lead = new(Gain: 1, Pan: 0.05f, Echo: 0.2f);
    private static readonly Desk Bass = new(Gain: 0.8f, Pan: 0, Echo: 0);
    private static readonly Desk Harmony = new(Gain: 0.26f, Pan: -0.45f, Echo: 0.25f);
    private static readonly Desk Drums = new(Gain: 0.6f, Pan: 0.2f, Echo: 0);

    /// <summary>
    /// Repeated notes share one array, which works because Tape.Lay only reads it.
    /// </summary>
    private readonly Dictionary<(Instrument, int, int), float[]> _recorded = [];
    private int _barStart;

    public void Play()
    {
        foreach (Tune.Chorus chorus in tune.Form)
        {
            foreach (string bar in tune.Sections[chorus.Section].Bars)
                PlayBar(chord: bar[..bar.IndexOf(':')], melody: bar[(bar.IndexOf(':') + 1)..], chorus.Lead);
        }
    }

    private void PlayBar(string chord, string melody, Instrument lead)
    {
        PlayLine(new Tune.Pattern(lead, melody), Lead, symbol => [Notation.Pitch(symbol)]);
        PlayLine(tune.Bass, Bass, symbol => Notation.FromChord(chord, symbol, LowestBassRoot));
        foreach (Tune.Pattern pattern in tune.Harmony)
            PlayLine(pattern, Harmony, symbol => Notation.FromChord(chord, symbol, LowestChordRoot));
        foreach (Tune.Pattern pattern in tune.Drums)
            PlayLine(pattern, Drums, _ => [0]);
        // Moves on only after every line of the bar is laid, since TimeOf counts from it.
        _barStart += tune.EighthsPerBar;
    }

    private void PlayLine(Tune.Pattern line, Desk desk, Func<string, int[]> pitchesOf)
    {
        foreach ((int start, int length, string symbol) in Notation.Notes(line.Bar, tune.EighthsPerBar))
        {
            float accent = start % 2 == 0 ? 1 : 0.8f;
            foreach (int pitch in pitchesOf(symbol))
            {
                float[] note = Recorded(line.Instrument, pitch, length);
                tape.Lay(note, TimeOf(start), desk.Gain * accent, desk.Pan);
                // The echo comes three eighths later on the opposite side: a pan of 0.05 echoes at
                // -0.8.
                if (desk.Echo > 0)
                    tape.Lay(note, TimeOf(start + EchoEighths), desk.Gain * desk.Echo, -MathF.CopySign(0.8f, desk.Pan));
            }
        }
    }

    /// <summary>
    /// Only odd eighths are delayed: with a swing of 0.3, eighth 3 sounds at 3.3. Bars have an even
    /// number of eighths, so parity holds for echoes that cross into the next bar.
    /// </summary>
    private float TimeOf(int eighth) => (_barStart + eighth + eighth % 2 * tune.Swing) * tune.EighthSeconds;

    private float[] Recorded(Instrument instrument, int pitch, int eighths)
    {
        if (!_recorded.TryGetValue((instrument, pitch, eighths), out float[]? note))
            _recorded[(instrument, pitch, eighths)] = note = instrument.Play(
                pitch,
                (eighths - 1 + HeldShare) * tune.EighthSeconds
            );
        return note;
    }

    /// <summary>A player's place in the mix.</summary>
    private sealed record Desk(float Gain, float Pan, float Echo);
}
