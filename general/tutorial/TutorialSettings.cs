namespace Module.General.TutorialSystem;

/// <summary>The tutorials that the <see cref="TutorialController"/> knows.</summary>
public sealed class TutorialSettings : ScriptableSingleton<TutorialSettings>
{
    [EditorValue]
    internal List<TutorialBehavior> behaviors = [];

    public IReadOnlyList<TutorialBehavior> Behaviors => behaviors;
}
