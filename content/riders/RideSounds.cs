/*
 * Creates a level's audio sources under one "Sounds" child of the player's body and wires them to
 * the components that play them. Each effect clip goes through Effect, which gives it a speaker
 * with a mute switch. Music gets a plain source without that switch, so muting effects leaves it
 * alone. AddManager makes a full new set on each call.
 */
using System.Runtime.CompilerServices;
using Hoverfair.Content.Sound;
using Hoverfair.Engine.Audio;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Riders;

/// <summary>The audio sources of a level, which ride along on the player's body.</summary>
internal sealed class RideSounds(SceneObject body)
{
    private const string DataFile = "riders/sound.json";

    /// <summary>
    /// This child is created as soon as the object is constructed, even if no sound is ever added.
    /// </summary>
    private readonly SceneObject _speakers = body.AddChild("Sounds");

    /// <summary>
    /// The pusher may be null and is passed on as it is.
    /// </summary>
    public void AddManager(
        HoverBoardController controller,
        GroundChecker ground,
        RacerPusher? pusher,
        AudioClip tune
    ) =>
        _speakers.Add(
            new SoundManager
            {
                _controller = controller,
                _racerPusher = pusher,
                _music = _speakers.AddChild("Music").Add(new AudioSource { Clip = tune }.Tuned(DataFile, "music")),
                _onCoinAddSound = Effect(Sounds.CoinGain),
                _onCoinRemoveSound = Effect(Sounds.CoinSpend),
                _onCrystalAddSound = Effect(Sounds.CrystalGain),
                _onCrystalRemoveSound = Effect(Sounds.CrystalSpend),
                _onHitTrapSound = Effect(Sounds.TrapHit),
                _rollSoundModifier = body.Add(Rolling(ground)),
                _snowboardSoundHandler = body.Add(
                    new SnowboardSoundHandler
                    {
                        _groundChecker = ground,
                        _groundOff = Effect(Sounds.TakeOff),
                        _landing = Effect(Sounds.Landing),
                    }
                ),
            }
        );

    /// <summary>A source that falls silent, even in mid-play, when effects are muted.</summary>
    public AudioSource Effect(AudioClip clip, [CallerArgumentExpression(nameof(clip))] string name = "")
    {
        // The name defaults to the caller's own expression: Effect(Sounds.CoinGain) makes a child
        // called "Sounds.CoinGain". Each call adds a new speaker, so using a clip twice gives two
        // independent sources.
        SceneObject speaker = _speakers.AddChild(name);
        speaker.Add(new FxMuteSwitch());
        return speaker.Add(new AudioSource { Clip = clip });
    }

    private AudioSource Hum()
    {
        // Tuned must come before the fade is added: FadeInPause takes the volume it finds on
        // creation as the full one. It also looks for the source on its own object, hence
        // hum.Object.
        AudioSource hum = Effect(Sounds.RollLoop).Tuned(DataFile, "hum");
        hum.Object.Add(new FadeInPause());
        return hum;
    }

    /// <summary>
    /// Only the middle, looping source fades in a pause. The modifier is returned unattached, and
    /// AddManager puts it on the body.
    /// </summary>
    private RollSoundModifier Rolling(GroundChecker ground) =>
        new RollSoundModifier
        {
            _groundChecker = ground,
            _startAudioSource = Effect(Sounds.RollStart),
            _middleAudioSource = Hum(),
            _endAudioSource = Effect(Sounds.RollEnd),
        }.Tuned(DataFile, "rolling");
}
