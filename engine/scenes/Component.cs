using Hoverfair.Engine.Animation;

namespace Hoverfair.Engine;

/// <summary>A piece of behaviour or data on a scene object.</summary>
/// <remarks>
/// <para>The life of a component, in order:</para>
/// <list type="number">
/// <item>Its builder makes it and sets its editor values, perhaps on a loading thread: constructors touch nothing else.</item>
/// <item>A method named <c>Construct</c> receives its dependencies, also when its object is inactive.</item>
/// <item><see cref="OnCreated"/>, once, when its object is first live, whether or not the component is enabled.</item>
/// <item><see cref="OnActivated"/> and <see cref="OnDeactivated"/>, in pairs, whenever it starts and stops running.</item>
/// <item><see cref="OnFirstFrame"/>, once, before its first step; then the steps, for as long as it runs.</item>
/// <item><see cref="OnDestroyed"/>, at the end of the frame in which it was destroyed, if it was ever created.</item>
/// </list>
/// <para>An exception in any of these is logged and the frame goes on.</para>
/// </remarks>
public abstract class Component
{
    private bool _wasCreated;

    protected Component() => Kind = ComponentKind.Of(GetType());

    /// <summary>The scene object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch; it runs only while its object is live, too.</summary>
    [EditorValue]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_wasCreated)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnActivated"/> and <see cref="OnDeactivated"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object is { IsDestroyed: true };

    internal ComponentKind Kind { get; }
    internal bool WasInjected { get; set; }
    internal bool HadFirstFrame { get; private set; }

    /// <summary>The step lists that hold this component at present.</summary>
    internal Callback ListedFor { get; set; }

    /// <summary>Routines started in an earlier generation have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    protected static Runtime Runtime => Runtime.Current;
    protected static Clock Clock => Runtime.Current.Clock;
    protected static SceneLoader Scenes => Runtime.Current.Scenes;
    protected static Tweens Tweens => Runtime.Current.Tweens;

    /// <summary>The random stream of the rules. What only changes the look draws from <see cref="Runtime.Cosmetics"/>.</summary>
    protected static Chance Chance => Runtime.Current.Chance;

    /// <summary>Runs a routine up to its first wait. It ends when the object stops being live; disabling the component does not end it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps, RoutineGeneration);
        if (!Object.IsLive)
            routine.Stop();
        return Runtime.Routines.Start(routine);
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Makes a call after some game time, unless the component has been destroyed by then.</summary>
    public Routine CallLater(float seconds, Action call)
    {
        return Runtime.Routines.Start(new Routine(this, Steps(), generation: null));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Path ?? "no object"}";

    protected virtual void OnCreated() { }

    protected virtual void OnActivated() { }

    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step of <see cref="Clock.PhysicsStep"/> seconds.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and tweens: the time to pose things.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>When everything else has moved: the time for cameras and for what follows other things.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The whole application was suspended, or goes on again. The time scale has no part in this.</summary>
    protected virtual void OnPaused(bool isPaused) { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnDeactivated() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Brings the component in line with its switch and its object. Callbacks may change either again.</summary>
    internal void Refresh()
    {
        if (Object.IsLive && !_wasCreated)
        {
            _wasCreated = true;
            Receive(Callback.Created);
        }
        if (IsRunning == (Object.IsLive && Enabled))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
            Runtime.Schedule.Add(this);
        Receive(IsRunning ? Callback.Activated : Callback.Deactivated);
    }

    internal void Receive(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Error($"On{callback} of {this} failed", exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created:
                OnCreated();
                break;
            case Callback.Activated:
                OnActivated();
                break;
            case Callback.FirstFrame when !HadFirstFrame:
                HadFirstFrame = true;
                OnFirstFrame();
                break;
            case Callback.PhysicsStep:
                OnPhysicsStep();
                break;
            case Callback.Frame:
                OnFrame();
                break;
            case Callback.Animate:
                OnAnimate();
                break;
            case Callback.LateFrame:
                OnLateFrame();
                break;
            case Callback.Paused:
                OnPaused(Runtime.IsSuspended);
                break;
            case Callback.FocusChanged:
                OnFocusChanged(Runtime.HasFocus);
                break;
            case Callback.Deactivated:
                OnDeactivated();
                break;
            case Callback.Destroyed when _wasCreated:
                OnDestroyed();
                break;
        }
    }
}
