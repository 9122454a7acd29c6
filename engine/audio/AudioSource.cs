namespace Hoverfair.Engine.Audio;

/// <summary>Plays a clip, regardless of the time scale. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private float _secondsLeft;

    [EditorValue]
    public AudioClip? Clip { get; set; }

    [EditorValue]
    public float Volume { get; set; } = 1;

    [EditorValue]
    public float Pitch { get; set; } = 1;

    [EditorValue]
    public bool Loops { get; set; }

    /// <summary>A muted source keeps playing, unheard.</summary>
    [EditorValue]
    public bool IsMuted { get; set; }

    public bool IsPlaying => _secondsLeft > 0;

    private float Loudness => IsMuted ? 0 : Volume;

    /// <summary>Plays the clip from its start, if the source is enabled on a live object.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Object.IsLive)
            return;
        _secondsLeft = Loops ? float.PositiveInfinity : Clip.Seconds;
        _voice = Runtime.Audio.Play(Clip, Loops, Loudness, Pitch);
    }

    /// <summary>Plays a clip to its end alongside whatever else the source is playing.</summary>
    public void PlayOnce(AudioClip clip)
    {
        if (IsRunning)
            Runtime.Audio.Play(clip, loops: false, Loudness, Pitch);
    }

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
        _secondsLeft = 0;
    }

    protected override void OnActivated() => Runtime.Audio.Prepare(Clip);

    protected override void OnLateFrame()
    {
        if (!Runtime.Audio.IsPaused)
            _secondsLeft -= Clock.UnscaledDelta * Pitch;
        _voice?.Volume = Loudness;
        _voice?.Pitch = Pitch;
    }

    protected override void OnDeactivated() => Stop();
}
