namespace Module.General.TutorialSystem;

/// <summary>Plays a queue of stages, polling the one at its head once a frame until that stops running.</summary>
public sealed class TutorialSequencer(TutorialBehavior tutorialBehavior)
{
    private readonly Queue<TutorialStage> stages = [];

    /// <summary>Stands for the playback in progress. It is not the engine's handle, as a stage may stop the playback before that is handed back.</summary>
    private object? routine;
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
        if (routine is not null)
        {
            Log.Warning($"TutorialSequencer for {tutorialBehavior.ID} is already playing!");
            return;
        }
        routine = new object();
        tutorialBehavior.StartRoutine(PlayStages(routine));
    }

    /// <summary>The stage that was running stays at the head of the queue.</summary>
    public void Stop()
    {
        routine = null;
        LeaveStage();
    }

    private IEnumerator<Wait> PlayStages(object own)
    {
        while (routine == own && stages.TryPeek(out TutorialStage? stage))
        {
            currentStage = stage;
            stage.Initialize(tutorialBehavior);
            while (routine == own && stage.OnUpdate() == TutorialStage.StageState.Running)
                yield return Wait.NextFrame;
            if (routine != own)
                yield break;
            stages.Dequeue();
            LeaveStage();
        }
        if (routine != own)
            yield break;
        routine = null;
        OnSequenceDone?.Invoke();
    }

    private void LeaveStage()
    {
        (TutorialStage? left, currentStage) = (currentStage, null);
        left?.Deinitialize();
    }
}
