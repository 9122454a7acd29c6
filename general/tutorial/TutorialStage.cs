namespace Module.General.TutorialSystem;

/// <summary>One step of a tutorial. It lasts until <see cref="OnUpdate"/> answers anything but <see cref="StageState.Running"/>.</summary>
public abstract class TutorialStage : Asset
{
    protected TutorialBehavior tutorialBehavior = null!;

    /// <summary>How a stage stands. The tutorial goes on after a failure as it does after a success.</summary>
    public enum StageState : byte
    {
        None,
        Running,
        Success,
        Failure,
    }

    public StageState Result { get; set; } = StageState.Running;

    public virtual void Initialize(TutorialBehavior tutorialBehavior)
    {
        this.tutorialBehavior = tutorialBehavior;
        Result = StageState.Running;
        OnInitialized();
    }

    public virtual void OnInitialized() { }

    public virtual void Deinitialize() { }

    public virtual StageState OnUpdate() => Result;

    /// <inheritdoc cref="TutorialController.Invoke"/>
    public Routine Invoke(Action? callback, float time) => tutorialBehavior.Invoke(callback, time);

    /// <inheritdoc cref="TutorialBehavior.StartRoutine"/>
    public Routine StartRoutine(IEnumerator<Wait> steps) => tutorialBehavior.StartRoutine(steps);

    public void StopRoutine(Routine? routine) => tutorialBehavior.StopRoutine(routine);
}
