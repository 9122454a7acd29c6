namespace Hoverfair.Content.Sound;

/// <summary>A level's music as it is written in its data file.</summary>
/// <param name="Swing">How late every second eighth comes, as a share of an eighth.</param>
/// <param name="Form">The sections in the order of playing, each with the instrument that takes its melody.</param>
internal sealed record Tune(
    int BeatsPerMinute,
    int BeatsPerBar,
    float Swing,
    Tune.Chorus[] Form,
    Dictionary<string, Tune.Section> Sections,
    Tune.Pattern Bass,
    Tune.Pattern[] Harmony,
    Tune.Pattern[] Drums
)
{
    public int EighthsPerBar => BeatsPerBar * 2;
    public float EighthSeconds => 30f / BeatsPerMinute;
    public float Seconds => Form.Sum(chorus => Sections[chorus.Section].Bars.Length) * EighthsPerBar * EighthSeconds;

    internal sealed record Chorus(string Section, Instrument Lead);

    /// <summary>Bars written as "chord: melody".</summary>
    internal sealed record Section(string[] Bars);

    /// <summary>What an accompanying instrument plays in every bar, in terms of the bar's chord.</summary>
    internal sealed record Pattern(Instrument Instrument, string Bar);
}
