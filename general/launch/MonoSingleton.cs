namespace Module.General;

/// <summary>A manager of which one lives for the whole run; a later copy is refused and destroyed.</summary>
public abstract class MonoSingleton<T> : SelfInstancingMono
    where T : MonoSingleton<T>
{
    /// <summary>Set from the launch on.</summary>
    public static T Instance
    {
        get => field.UnlessDestroyed()!;
        private set;
    } = null!;

    protected override bool ShouldCreateSelfInstanceAutomatically => true;

    protected internal override void Initialize()
    {
        base.Initialize();
        if (Instance is not null)
        {
            Log.Error($"Singleton {GetType().FullName} already exists!");
            Object.Destroy();
            return;
        }
        Instance = (T)this;
        Object.KeepAcrossScenes();
    }
}
