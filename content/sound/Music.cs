using Hoverfair.Content.Track;
using Hoverfair.Engine.Audio;

namespace Hoverfair.Content.Sound;

/// <summary>The levels' looping tunes.</summary>
public static class Music
{
    /// <summary>Below the effects, so that they are always heard.</summary>
    private const float Peak = 0.36f;

    /// <summary>A level's tune; 0 is the tutorial's. It is made anew for each scene, since a tune is megabytes long.</summary>
    public static AudioClip ForLevel(int level)
    {
        Tune tune = Data.Files.Load<Tune>(Level.All[level].FileIn("music"));
        return new AudioClip(
            tune.Seconds,
            frames =>
            {
                var tape = new Tape(frames);
                new Performance(tune, tape).Play();
                tape.Level(Peak);
            }
        );
    }
}
