namespace Module.General.TutorialSystem;

/// <summary>Knows the tutorials of the <see cref="TutorialSettings"/>, and lets one of them run at a time.</summary>
[LaunchOrder(3)]
public sealed class TutorialController : MonoSingleton<TutorialController>
{
    private readonly Dictionary<string, TutorialBehavior> tutorialsMap = [];
    private TutorialBehavior? activeTutorial;

    /// <summary>The tutorial of this id was broken off.</summary>
    public event Action<string>? OnTutorialBreak;

    public event Action<string>? OnTutorialDone;

    public bool TryBeginTutorial(string id)
    {
        if (activeTutorial is not null)
        {
            Log.Error($"Tutorial with id \"{activeTutorial.ID}\" already launched.");
            return false;
        }
        if (tutorialsMap.TryGetValue(id, out activeTutorial))
            return true;
        Log.Error($"There is no tutorial with id \"{id}\" in tutorials collection.");
        return false;
    }

    public bool TryStopTutorial() => TryEnd(OnTutorialBreak);

    public bool TryDoneTutorial() => TryEnd(OnTutorialDone);

    /// <summary>Makes a call after some seconds of game time.</summary>
    public Routine Invoke(Action? callback, float time) => CallLater(time, () => callback?.Invoke());

    protected override void OnLaunch()
    {
        tutorialsMap.Clear();
        foreach (TutorialBehavior tutorial in TutorialSettings.Instance.Behaviors)
        {
            tutorialsMap.Add(tutorial.ID, tutorial);
            tutorial.Initialize(this);
        }
    }

    protected override void OnFrame() => activeTutorial?.OnFrame();

    protected override void OnPhysicsStep() => activeTutorial?.OnPhysicsStep();

    private bool TryEnd(Action<string>? announce)
    {
        if (activeTutorial is not { } ended)
        {
            Log.Warning("No active tutorials.");
            return false;
        }
        activeTutorial = null;
        announce?.Invoke(ended.ID);
        return true;
    }
}
