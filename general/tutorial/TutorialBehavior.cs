namespace Module.General.TutorialSystem;

/// <summary>A tutorial: stages that are played one after another. Its completion is kept in the player preferences.</summary>
public class TutorialBehavior : Asset
{
    public const string PREFS_KEY = "TutorialBehavior : ";

    [EditorValue]
    protected internal string id = "";

    [EditorValue]
    protected internal TutorialStage[] stages = [];

    protected TutorialController tutorialController = null!;
    protected TutorialSequencer tutorialSequencer = null!;

    public string ID => id;

    public virtual bool IsTutorialCompleted
    {
        get => Runtime.Current.Preferences.GetInt(PREFS_KEY + id) > 0;
        set => Runtime.Current.Preferences.SetInt(PREFS_KEY + id, value ? 1 : 0);
    }

    public virtual void Initialize(TutorialController controller)
    {
        tutorialController = controller;
        tutorialSequencer = new TutorialSequencer(this);
        ReloadSequencer();
        OnInitialized();
    }

    /// <summary>Stops any playback and lines all stages up again.</summary>
    public virtual void ReloadSequencer()
    {
        tutorialSequencer.Clear();
        Array.ForEach(stages, tutorialSequencer.Add);
    }

    public virtual void OnInitialized() { }

    public virtual void Begin()
    {
        if (!tutorialController.TryBeginTutorial(id))
            return;
        tutorialSequencer.OnSequenceDone += Done;
        tutorialSequencer.Play();
    }

    /// <summary>Breaks the tutorial off; a later <see cref="Begin"/> starts at the first stage.</summary>
    public virtual void Stop()
    {
        if (!tutorialController.TryStopTutorial())
            return;
        ReloadSequencer();
        tutorialSequencer.OnSequenceDone -= Done;
    }

    public virtual void Done()
    {
        if (!tutorialController.TryDoneTutorial())
            return;
        tutorialSequencer.OnSequenceDone -= Done;
        IsTutorialCompleted = true;
    }

    /// <summary>Called while this is the active tutorial.</summary>
    public virtual void OnFrame() { }

    /// <summary>Called while this is the active tutorial.</summary>
    public virtual void OnPhysicsStep() { }

    /// <inheritdoc cref="TutorialController.Invoke"/>
    public Routine Invoke(Action? callback, float time) => tutorialController.Invoke(callback, time);

    /// <summary>Runs a routine on the controller's object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => tutorialController.StartRoutine(steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();
}
