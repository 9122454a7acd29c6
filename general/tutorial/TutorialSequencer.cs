namespace Module.General.TutorialSystem;

/// <summary>Plays a queue of stages, polling the one at its head once a frame until that stops running.</summary>
public sealed class TutorialSequencer(TutorialBehavior tutorialBehavior)
{
    private readonly Queue<TutorialStage> stages = [];

    /// <summary>Stands for the playback in progress. A stage may stop it from within, even before its routine has been handed back.</summary>
    private object? playback;
    private TutorialStage? currentStage;

    public event Action? OnSequenceDone;

    public void Add(TutorialStage stage) => stages.Enqueue(stage);

    public void Clear()
    {
        Stop();
        stages.Clear();
    }

    public void Play()
    {
        if (playback is not null)
        {
            Log.Warning($"TutorialSequencer for {tutorialBehavior.ID} is already playing!");
            return;
        }
        playback = new object();
        tutorialBehavior.StartRoutine(PlayStages(playback));
    }

    /// <summary>The stage that was running stays at the head of the queue.</summary>
    public void Stop()
    {
        playback = null;
        LeaveStage();
    }

    private IEnumerator<Wait> PlayStages(object own)
    {
        while (playback == own && stages.TryPeek(out TutorialStage? stage))
        {
            currentStage = stage;
            stage.Initialize(tutorialBehavior);
            while (playback == own && stage.OnUpdate() == TutorialStage.StageState.Running)
                yield return Wait.NextFrame;
            if (playback != own)
                yield break;
            stages.Dequeue();
            LeaveStage();
        }
        if (playback != own)
            yield break;
        playback = null;
        OnSequenceDone?.Invoke();
    }

    private void LeaveStage()
    {
        (TutorialStage? left, currentStage) = (currentStage, null);
        left?.Deinitialize();
    }
}
