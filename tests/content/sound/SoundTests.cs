/*
 * Renders the game's sounds and measures the samples. Tunes must be long, audible in each second,
 * no louder than the coin sound, and seamless where they loop. Effects must stay within a range of
 * loudness and begin and end near silence, so that they don't click. Peak and AssertSeamless do
 * the measuring for all of these.
 */
using Hoverfair.Content.Sound;
using Hoverfair.Engine.Audio;

namespace Hoverfair.Content.Tests.Sound;

public sealed class SoundTests
{
    public static TheoryData<int> Levels => [0, 1, 2, 3, 4, 5, 6];

    [Theory]
    [MemberData(nameof(Levels))]
    public void ATuneIsLongNeverSilentAndBelowTheEffectsAndLoopsWithoutAClick(int level)
    {
        AudioClip tune = Music.ForLevel(level);
        Vector2[] frames = tune.Render();

        Assert.True(tune.Seconds >= 30, $"{tune.Seconds} s");
        // Measured second by second, so that one quiet passage can't hide behind a loud one. The
        // last chunk is left out because it may be shorter than a second.
        Assert.All(
            frames.Chunk(AudioClip.SampleRate).SkipLast(1),
            second => Assert.InRange(Peak(second), 0.05f, Peak(Sounds.CoinGain.Render()))
        );
        AssertSeamless(frames);
    }

    [Fact]
    public void TheHumLoopsWithoutAClick() => AssertSeamless(Sounds.RollLoop.Render());

    [Fact]
    public void EffectsAreAudibleUnclippedAndStartAndEndInSilence()
    {
        // Reads the static properties by reflection, so an effect added to Sounds is tested
        // without a change here. Each property must therefore be an AudioClip.
        IEnumerable<AudioClip> effects = typeof(Sounds)
            .GetProperties()
            .Select(sound => (AudioClip)sound.GetValue(null)!);
        Assert.All(
            effects.Except([Sounds.RollLoop]).Select(effect => effect.Render()),
            frames =>
            {
                Assert.InRange(Peak(frames), 0.1f, 0.9f);
                Assert.InRange(Peak([frames[0], frames[^1]]), 0, 0.005f);
            }
        );
    }

    private static float Peak(Vector2[] frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>The step across the seam is no larger than those just before it.</summary>
    private static void AssertSeamless(Vector2[] frames)
    {
        // The last 600 frames give 599 steps to compare with. If the largest is 0.02, the jump
        // from the last frame to the first may be up to 0.022.
        Vector2[] ending = frames[^600..];
        float largestStep = ending.Zip(ending.Skip(1), Vector2.Distance).Max();
        Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, largestStep * 1.1f);
    }
}
