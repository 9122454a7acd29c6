/*
 * Checks the timing of audio sources without a device, and the level of the mix when the test
 * itself pulls samples from the mixer. The shared tone is a constant 0.5, so a single sample shows
 * the product of the volumes applied to it.
 */
using Hoverfair.Engine.Audio;

namespace Hoverfair.Engine.Tests;

public sealed class AudioTests
{
    private readonly AudioClip _tone = new(1, frames => Array.Fill(frames, new Vector2(0.5f)));

    [Fact]
    public void WithoutADeviceASourceStillKeepsTimeByItsPitch()
    {
        using var host = new HeadlessHost();
        AudioSource source = host.Scene.Add("Sound").Add(new AudioSource { Clip = _tone, Pitch = 2 });
        source.Play();
        // At pitch 2 the one second tone lasts 0.5 seconds: it still plays at 0.4 and has ended by
        // 0.6.
        host.RunFor(0.4f);
        Assert.True(source.IsPlaying);
        host.RunFor(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public async Task TheMixObeysVolumesAndSuspensionAndNeverClips()
    {
        await _tone.Prepare();
        using var host = new HeadlessHost();
        AudioMixer mixer = host.Runtime.Audio;
        mixer.HasDevice = true;
        AudioSource source = host
            .Scene.Add("Sound")
            .Add(
                new AudioSource
                {
                    Clip = _tone,
                    Loops = true,
                    Volume = 0.5f,
                }
            );
        source.Play();
        // Tone 0.5 times source volume 0.5 gives 0.25, which the master volume then halves to
        // 0.125.
        Assert.Equal(0.25f, Level(), 0.001);

        mixer.MasterVolume = 0.5f;
        Assert.Equal(0.125f, Level(), 0.001);

        host.Runtime.Suspend();
        Assert.Equal(0, Level());

        host.Runtime.Resume();
        for (int i = 0; i < 30; i++)
            source.PlayOnce(_tone);
        // Thirty more tones would add up to well over 1, so this range shows that the sum is held
        // below full scale.
        Assert.InRange(Level(), 0.9f, 0.99f);

        float Level()
        {
            // A frame runs first so that changes made by the test can reach the mixer.
            host.RunFrames();
            var frames = new Vector2[1024];
            mixer.Mix(frames);
            return frames[^1].X;
        }
    }
}
