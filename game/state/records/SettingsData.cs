namespace Hoverfair.Game.State;

/// <summary>The player's settings. Only the two mute flags and the test group are saved.</summary>
public sealed class SettingsData
{
    [EditorValue]
    private bool _inverseLook;

    [EditorValue]
    private float _lookSensivity;

    [EditorValue]
    private float _soundVolume;

    [EditorValue]
    private bool _isFxMute;

    [EditorValue]
    private bool _isMusicMute;

    [EditorValue]
    private int _technicalTestField;

    public event Action<bool>? ChangedMusicMute;
    public event Action<bool>? ChangedFxMute;

    /// <summary>The record has changed and wants saving.</summary>
    public event Action? ChangedSettingsData;

    public event Action<float>? ChangedLookSebnsivity;
    public event Action<float>? ChangedSoundVolume;

    public bool InverseLook
    {
        get => _inverseLook;
        set => Store(out _inverseLook, value);
    }

    public float LookSensivity
    {
        get => _lookSensivity;
        set => Store(out _lookSensivity, value, ChangedLookSebnsivity);
    }

    public float SoundVolume
    {
        get => _soundVolume;
        set => Store(out _soundVolume, value, ChangedSoundVolume);
    }

    public bool IsFxMute
    {
        get => _isFxMute;
        set => Store(out _isFxMute, value, ChangedFxMute);
    }

    public bool IsMusicMute
    {
        get => _isMusicMute;
        set => Store(out _isMusicMute, value, ChangedMusicMute);
    }

    /// <summary>The advert-interval test group; 0 until one is drawn. Raises nothing, so it is saved with the record's next change.</summary>
    public int TechnicalTestField
    {
        get => _technicalTestField;
        set => _technicalTestField = value;
    }

    private void Store<T>(out T stored, T value, Action<T>? changed = null)
    {
        stored = value;
        changed?.Invoke(value);
        ChangedSettingsData?.Invoke();
    }
}
