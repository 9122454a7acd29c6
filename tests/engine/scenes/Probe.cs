/*
 * Records lifecycle callbacks as a name and a word in a list that the test owns, so that several
 * probes sharing one list show their order.
 */
namespace Hoverfair.Engine.Tests;

/// <summary>Writes every callback that it gets into a shared diary.</summary>
internal class Probe(string name, List<string> diary) : Component
{
    public Action? WhenCreated { get; init; }
    public Action? EveryFrame { get; set; }

    public void Construct() => Note("construct");

    protected override void OnCreated()
    {
        // Noted before the hook runs, because the hook may destroy the object.
        Note("created");
        WhenCreated?.Invoke();
    }

    protected override void OnActivated() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        // Noted first, since EveryFrame may throw or cause entries by other probes.
        Note("frame");
        EveryFrame?.Invoke();
    }

    protected override void OnPaused(bool isPaused) => Note($"paused {isPaused}");

    protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

    protected override void OnDeactivated() => Note("off");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string what) => diary.Add($"{name} {what}");
}
