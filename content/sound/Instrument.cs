/*
 * Names the voices that Band.Sample turns into waves; a member without an arm there throws when
 * played.
 */
namespace Hoverfair.Content.Sound;

/// <summary>The voices of the fairground band.</summary>
internal enum Instrument
{
    Calliope,
    Flute,
    Accordion,
    Organ,
    Theremin,
    Marimba,
    MusicBox,
    SteelDrum,
    Bells,
    Guitar,
    Synth,
    Tuba,
    PluckedBass,
    SynthBass,
    Kick,
    Snare,
    Hat,
    WoodBlock,
    SleighBells,
}
