/*
 * Connects the level's audio to the saved settings, the wallet, the board's trap event and the
 * racer pusher. Activation first applies both mute settings, then subscribes to their changes and
 * to the game events. One-shot effects all pass through PlayEffect, which checks the mute flag,
 * while the rolling and ground sounds are muted by disabling their components. Music is started
 * and stopped directly.
 */
using Hoverfair.Engine.Audio;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>A level's music and its wallet and trap sounds, under the player's two mute switches.</summary>
public sealed class SoundManager : Component
{
    [EditorValue]
    internal HoverBoardController? _controller;

    [EditorValue]
    internal RacerPusher? _racerPusher;

    [EditorValue]
    internal AudioSource _music = null!;

    [EditorValue]
    internal AudioSource? _onCoinAddSound;

    [EditorValue]
    internal AudioSource? _onCoinRemoveSound;

    [EditorValue]
    internal AudioSource? _onCrystalAddSound;

    [EditorValue]
    internal AudioSource? _onCrystalRemoveSound;

    [EditorValue]
    internal AudioSource? _onHitTrapSound;

    [EditorValue]
    internal RollSoundModifier _rollSoundModifier = null!;

    [EditorValue]
    internal SnowboardSoundHandler _snowboardSoundHandler = null!;

    private bool _isFxMute;
    private bool _isMusicMute;

    private static SettingsData Settings => SaveManager.Instance.SettingsData;
    private static WalletData Wallet => SaveManager.Instance.WalletData;

    public void OnSceneLoad() => OnMusicMuteSwitched(Settings.IsMusicMute);

    public void OnMusicMuteSwitched(bool isMute)
    {
        // Each call with false calls Play on the music, and activation makes such a call through
        // OnSceneLoad when music isn't muted.
        _isMusicMute = isMute;
        if (_isMusicMute)
            _music.Stop();
        else
            _music.Play();
    }

    public void OnFxMuteChanged(bool isMute)
    {
        _isFxMute = isMute;
        // Disabling the roll component runs its Silence, which cuts a hum in progress; disabling
        // the other one unsubscribes it from the ground checker. Effects that PlayEffect has
        // already started are not stopped here.
        _rollSoundModifier.Enabled = !isMute;
        _snowboardSoundHandler.Enabled = !isMute;
    }

    public void PlayCoinAddSound() => PlayEffect(_onCoinAddSound);

    public void PlayCoinRemoveSound()
    {
        // Logs only when the sound was really started, not when it is muted or unassigned.
        if (PlayEffect(_onCoinRemoveSound))
            Log.Debug("OnCoinRemovePlay");
    }

    public void PlayCrystalAddSound() => PlayEffect(_onCrystalAddSound);

    public void PlayCrystalRemoveSound() => PlayEffect(_onCrystalRemoveSound);

    public void PlayHitTrapSound() => PlayEffect(_onHitTrapSound);

    protected override void OnActivated()
    {
        // The settings events report changes only, so the current values have to be applied by
        // hand before listening.
        OnSceneLoad();
        OnFxMuteChanged(Settings.IsFxMute);

        Settings.ChangedFxMute += OnFxMuteChanged;
        Settings.ChangedMusicMute += OnMusicMuteSwitched;
        Wallet.OnCoinAdds += PlayCoinAddSound;
        Wallet.OnCoinRemove += PlayCoinRemoveSound;
        Wallet.OnCrystalsAdd += PlayCrystalAddSound;
        Wallet.OnCrystalsRemove += PlayCrystalRemoveSound;
        // The controller and the pusher are optional; when one is null, its subscription is
        // skipped. Both lead to the same hit sound.
        _controller?.TrapEffects += PlayHitTrapSound;
        _racerPusher?.OnPush += PlayHitTrapSound;
    }

    protected override void OnDeactivated()
    {
        Settings.ChangedFxMute -= OnFxMuteChanged;
        Settings.ChangedMusicMute -= OnMusicMuteSwitched;
        Wallet.OnCoinAdds -= PlayCoinAddSound;
        Wallet.OnCoinRemove -= PlayCoinRemoveSound;
        Wallet.OnCrystalsAdd -= PlayCrystalAddSound;
        Wallet.OnCrystalsRemove -= PlayCrystalRemoveSound;
        _controller?.TrapEffects -= PlayHitTrapSound;
        _racerPusher?.OnPush -= PlayHitTrapSound;
    }

    /// <summary>
    /// Returns true only if the source was played. A source left unassigned counts as silent, so a
    /// level can omit any of these effects.
    /// </summary>
    private bool PlayEffect(AudioSource? source)
    {
        if (source is null || _isFxMute)
            return false;
        source.Play();
        return true;
    }
}
