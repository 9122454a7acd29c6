using Hoverfair.Engine.Audio;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Keeps the audio sources on its object silent while effects are muted, whoever plays them.</summary>
public sealed class FxMuteSwitch : Component
{
    private static SettingsData Settings => SaveManager.Instance.SettingsData;

    protected override void OnActivated()
    {
        Apply(Settings.IsFxMute);
        Settings.ChangedFxMute += Apply;
    }

    protected override void OnDeactivated() => Settings.ChangedFxMute -= Apply;

    private void Apply(bool isMute)
    {
        foreach (AudioSource source in Object.Components.OfType<AudioSource>())
            source.IsMuted = isMute;
    }
}
