using System.Collections.Concurrent;
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Audio;
using Hoverfair.Engine.Diagnostics;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Storage;
using Hoverfair.Engine.Widgets;
using Microsoft.Extensions.DependencyInjection;

namespace Hoverfair.Engine;

/// <summary>One run of an application: its systems and the order in which a frame visits them.</summary>
/// <remarks>A host makes it, calls <see cref="Launch"/> once and <see cref="RunFrame"/> for every frame, then disposes of it.</remarks>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly ServiceProvider _services;
    private readonly DataFolder _dataFolder;
    private int _suspensions;
    private bool _windowHasFocus = true;
    private bool _isDisposed;

    /// <exception cref="StorageException">The data folder cannot be used.</exception>
    public Runtime(AppDefinition app, IPlatform platform, ulong seed)
    {
        if (_current is not null)
            throw new InvalidOperationException("A process runs one game at a time.");
        _dataFolder = new DataFolder(platform.DataFolder);
        App = app;
        Platform = platform;
        Chance = new Chance(seed);
        Cosmetics = Chance.Split();
        Scenes = new SceneLoader(app.Scenes, platform.UsesThreads);
        Routines = new RoutineRunner(Clock);
        Tweens = new Tweens(Clock);
        Screen = new Screen(this);
        _services = app.Services.AddSingleton(this).AddSingleton(platform).BuildServiceProvider();
        _current = this;
    }

    /// <summary>Raised at the start of every frame with its real length, also while the game is suspended.</summary>
    public event Action<float>? HostFrame;

    /// <summary>The run that this process holds.</summary>
    public static Runtime Current => _current ?? throw new InvalidOperationException("No game is running.");

    public AppDefinition App { get; }
    public IPlatform Platform { get; }
    public IServiceProvider Services => _services;
    public ResourceLibrary Resources => App.Resources;
    public SaveFile SaveFile => _dataFolder.SaveFile;
    public Preferences Preferences => _dataFolder.Preferences;
    public Clock Clock { get; } = new();
    public SceneLoader Scenes { get; }
    public Tweens Tweens { get; }
    public PhysicsWorld Physics { get; } = new();
    public Stage Stage { get; } = new();
    public Screen Screen { get; }
    public InputQueue Input { get; } = new();
    public AudioMixer Audio { get; } = new();
    public Profiler Profiler { get; } = new();
    public Device Device { get; } = new();

    /// <summary>The random stream of the rules.</summary>
    public Chance Chance { get; }

    /// <summary>The random stream of what only changes the look, so that effects never change a race.</summary>
    public Chance Cosmetics { get; }

    /// <summary>The frame rate that the game asks the host for; null leaves it to the host.</summary>
    public int? TargetFrameRate { get; set; }

    public bool IsSuspended { get; private set; }
    public bool HasFocus { get; private set; } = true;

    internal Schedule Schedule { get; } = new();
    internal RoutineRunner Routines { get; }

    /// <summary>One of the application's services.</summary>
    public T Get<T>()
        where T : notnull => _services.GetRequiredService<T>();

    /// <summary>Runs the launch routines and starts the first scene.</summary>
    public void Launch()
    {
        Scenes.Open();
        App.LaunchRoutines.ForEach(Log.Guard);
        if (Scenes.Count > 0)
            Scenes.Load(0);
        Scenes.ChangeIfAsked();
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void RunFrame(float seconds, Action? draw = null)
    {
        Clock.PassRealTime(seconds);
        HostFrame?.Invoke(seconds);
        RunPosted();
        SendNotices();
        Input.Play(Screen.Handle);
        if (!IsSuspended)
            Simulate(seconds);
        Screen.LayOut(MathF.Min(seconds, Clock.LongestFrame));

        if (draw is not null)
            Stage.Render(draw);

        if (!IsSuspended)
            Routines.Resume(atEndOfFrame: true);
        Scenes.RemoveDestroyed();
        if (!IsSuspended)
            Scenes.ChangeIfAsked();
    }

    /// <summary>Has the main thread make a call at the start of the next frame. Any thread may ask.</summary>
    public void Post(Action call) => _posted.Enqueue(call);

    /// <summary>
    /// Stops the game from the next frame on, as a phone does when another application comes to the front: it gets
    /// pause and focus notices, and no steps, no time and no sound until a matching <see cref="Resume"/>.
    /// </summary>
    public void Suspend() => _suspensions++;

    public void Resume() => _suspensions = Math.Max(0, _suspensions - 1);

    public void SetWindowFocus(bool hasFocus) => _windowHasFocus = hasFocus;

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        try
        {
            Scenes.Close();
            ((IDisposable)Physics).Dispose();
            _services.Dispose();
        }
        finally
        {
            _current = null;
            _dataFolder.Dispose();
        }
    }

    private void Simulate(float seconds)
    {
        Clock.BeginFrame(seconds);
        while (Clock.NextPhysicsStep())
        {
            Physics.BeginStep();
            Schedule.Run(Callback.PhysicsStep);
            Physics.FinishStep();
        }
        Physics.ShowBlended(Clock.StepBlend);
        Profiler.FrameSteps.Begin();
        Schedule.Run(Callback.Frame);
        Profiler.FrameSteps.End();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance();
        Schedule.Run(Callback.Animate);
        Schedule.Run(Callback.LateFrame);
    }

    private void RunPosted()
    {
        // What these calls post in turn waits for the next frame.
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out Action? call); count--)
            Log.Guard(call);
    }

    private void SendNotices()
    {
        bool isSuspended = _suspensions > 0;
        if (IsSuspended != isSuspended)
        {
            IsSuspended = Audio.IsSuspended = isSuspended;
            Schedule.Run(Callback.Paused);
        }
        bool hasFocus = _windowHasFocus && !isSuspended;
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Schedule.Run(Callback.FocusChanged);
        }
    }
}
