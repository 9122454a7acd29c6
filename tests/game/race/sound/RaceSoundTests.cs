/*
 * Listens to the audio sources of a running level to check the mute switches and the rolling hum.
 * HeardWhileDoingEverything performs a fixed list of deeds and collects the clips that were
 * playing unmuted, and the mute test compares that set exactly with the one it expects. The hum
 * test instead follows a single source through speed, pause and jump.
 */
using Hoverfair.Content.Sound;
using Hoverfair.Engine.Audio;
using Hoverfair.Engine.Input;
using Hoverfair.Game.Race;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game;

public sealed class RaceSoundTests
{
    /// <summary>
    /// Together the deeds below must trigger each clip listed here, because the sets are compared
    /// for equality. A new entry needs a deed that plays it.
    /// </summary>
    private static readonly AudioClip[] Effects =
    [
        Sounds.RollStart,
        Sounds.RollLoop,
        Sounds.RollEnd,
        Sounds.TakeOff,
        Sounds.Landing,
        Sounds.TrapHit,
        Sounds.RespawnStart,
        Sounds.RespawnEnd,
        Sounds.CoinGain,
        Sounds.CoinSpend,
        Sounds.CrystalGain,
        Sounds.CrystalSpend,
    ];

    /// <summary>
    /// The two switches start opposite and are swapped halfway, so each case covers both states and
    /// also a change made during play.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Each_mute_switch_silences_all_of_its_sounds_and_no_others(bool isFxMute, bool isMusicMute)
    {
        using HeadlessHost game = new GameSetup
        {
            Save = save => (save.SettingsData.IsFxMute, save.SettingsData.IsMusicMute) = (isFxMute, isMusicMute),
        }.Start();
        Assert.Equal(Expected(isFxMute), HeardWhileDoingEverything(game));

        (Records.SettingsData.IsFxMute, Records.SettingsData.IsMusicMute) = (!isFxMute, !isMusicMute);
        Assert.Equal(Expected(!isFxMute), HeardWhileDoingEverything(game));

        // For the case (false, true) this gives the effects first and, after the swap, only the
        // music clip. The clip is read from the running manager.
        HashSet<AudioClip> Expected(bool isOnlyMusic) =>
            isOnlyMusic ? [game.Get<SoundManager>()._music.Clip!] : [.. Effects];
    }

    [Fact]
    public void The_hum_rises_with_speed_and_is_not_heard_in_a_pause_or_in_the_air()
    {
        using HeadlessHost game = new GameSetup().Start();
        AudioSource hum = game.Get<RollSoundModifier>()._middleAudioSource;
        game.RunFor(0.5f);
        Assert.False(hum.IsPlaying);

        game.Hold(Key.W);
        game.RunFor(0.2f);
        float slowPitch = hum.Pitch;
        game.RunFor(1);
        Assert.True(hum.IsPlaying && hum.Pitch > slowPitch);

        // In a pause the test looks at the volume, whereas in the air it expects the source to
        // have stopped.
        game.Runtime.Clock.Scale = 0;
        game.RunFor(0.3f);
        Assert.Equal(0, hum.Volume);
        game.Runtime.Clock.Scale = 1;
        game.RunFrames(3);
        Assert.True(hum.Volume > 0);

        game.Tap(Key.Space);
        game.RunFor(0.3f);
        Assert.False(hum.IsPlaying);
    }

    private static HashSet<AudioClip> HeardWhileDoingEverything(HeadlessHost game)
    {
        HoverBoardController board = game.Get<HoverBoardController>();
        // Gathered once per call, so a source created by one of the deeds would not be listened
        // to.
        AudioSource[] sources = [.. game.Runtime.Scenes.FindAll<AudioSource>()];
        // Order matters: the jump needs the ride before it, and the wallet must rise before it can
        // fall. Ending at zero lets a second call hear the gains again.
        Action[] deeds =
        [
            () => game.Hold(Key.W),
            () => game.Tap(Key.Space),
            () => game.Hold(Key.W, isDown: false),
            () => board.DoTrapEffect(Direction.Left, board.Object.Position),
            () => (Records.WalletData.CoinsAmount, Records.WalletData.CrystalsAmount) = (9000, 900),
            () => (Records.WalletData.CoinsAmount, Records.WalletData.CrystalsAmount) = (0, 0),
            game.Get<Respawner>().Respawn,
        ];

        HashSet<AudioClip> heard = [];
        foreach (Action deed in deeds)
        {
            deed();
            // Sources are polled after each of 75 frames, so a short clip is caught while it
            // plays.
            for (int frame = 0; frame < 75; frame++)
            {
                game.RunFrames();
                heard.UnionWith(
                    sources
                        .Where(source => source is { IsPlaying: true, IsMuted: false })
                        .Select(source => source.Clip!)
                );
            }
        }
        return heard;
    }
}
