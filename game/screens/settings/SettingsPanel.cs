/*
 * Connects the sound controls to the saved settings record. OnCreated copies the record into the
 * controls once; while the panel is active, the slider and the two buttons write their changes
 * back. The panel does not touch any sound itself, it only changes the record.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The two mute switches and the volume.</summary>
public sealed class SettingsPanel : Component
{
    [EditorValue]
    internal Button _fxSound = null!;

    [EditorValue]
    internal Button _musicSound = null!;

    [EditorValue]
    internal Image _muteFxImage = null!;

    [EditorValue]
    internal Image _muteMusicImage = null!;

    [EditorValue]
    internal Slider _volumeSlider = null!;

    [EditorValue]
    internal int _minVolume;

    [EditorValue]
    internal int _maxVolume;

    /// <summary>
    /// Looked up through the save manager at each use, so the panel holds no copy that could fall
    /// out of step.
    /// </summary>
    private static SettingsData Settings => SaveManager.Instance.SettingsData;

    public void SetSoundVolume(float volume) => Settings.SoundVolume = volume;

    public void OnFxMuteClick()
    {
        Settings.IsFxMute = !Settings.IsFxMute;
        ShowMutes();
    }

    public void OnMusicMuteClick()
    {
        Settings.IsMusicMute = !Settings.IsMusicMute;
        ShowMutes();
    }

    protected override void OnCreated()
    {
        (_volumeSlider.Min, _volumeSlider.Max) = (_minVolume, _maxVolume);
        // The range is set first, so that the saved volume meets the editor's limits and not the
        // slider's earlier ones.
        _volumeSlider.Value = Settings.SoundVolume;
        ShowMutes();
    }

    protected override void OnActivated()
    {
        _volumeSlider.ValueChanged += SetSoundVolume;
        _fxSound.Clicked += OnFxMuteClick;
        _musicSound.Clicked += OnMusicMuteClick;
    }

    protected override void OnDeactivated()
    {
        _volumeSlider.ValueChanged -= SetSoundVolume;
        _fxSound.Clicked -= OnFxMuteClick;
        _musicSound.Clicked -= OnMusicMuteClick;
    }

    /// <summary>
    /// Both images are set from the record, so this must run after a flag has changed.
    /// </summary>
    private void ShowMutes()
    {
        _muteFxImage.Object.Active = Settings.IsFxMute;
        _muteMusicImage.Object.Active = Settings.IsMusicMute;
    }
}
