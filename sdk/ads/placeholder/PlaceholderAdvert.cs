/*
 * Counts how long a full-screen advert has been watched and keeps its rays, slider and countdown
 * in step. While active it advances on each host frame, and at the end it swaps one group of
 * objects for the other. Its fields must be filled before activation, which calls Advance at once.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Sdk;

/// <summary>A full-screen placeholder advert. The game is suspended behind it, so it runs on the host's frames.</summary>
public sealed class PlaceholderAdvert : Component
{
    private const float RayDegreesPerSecond = 6;

    [EditorValue]
    internal float _seconds;

    [EditorValue]
    internal Label _secondsLeft = null!;

    [EditorValue]
    internal Slider _progress = null!;

    [EditorValue]
    internal SceneObject _rays = null!;

    [EditorValue]
    internal SceneObject[] _shownWhileRunning = [];

    [EditorValue]
    internal SceneObject[] _shownAtEnd = [];

    private float _watched;
    /// <summary>
    /// No real count is negative, so the first Advance sets the text and both groups.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _isClosed;

    internal event Action? Closed;

    public bool HasRunToEnd => _watched >= _seconds;

    internal void Close()
    {
        if (_isClosed)
            return;
        _isClosed = true;
        Closed?.Invoke();
    }

    protected override void OnActivated()
    {
        Runtime.HostFrame += Advance;
        Advance(0);
    }

    protected override void OnDeactivated() => Runtime.HostFrame -= Advance;

    private void Advance(float frameSeconds)
    {
        if (_isClosed)
            return;
        _watched += frameSeconds;
        _rays.Turn(Direction.Forward, RayDegreesPerSecond * frameSeconds);
        _progress.Value = Scalar.Share(0, _seconds, _watched);

        // With 5 seconds and 4.2 watched, 0.8 is rounded up to 1. Zero appears only once
        // HasRunToEnd is true, so the early return below cannot miss the swap.
        int secondsLeft = HasRunToEnd ? 0 : (int)MathF.Ceiling(_seconds - _watched);
        if (secondsLeft == _shownSeconds)
            return;
        _shownSeconds = secondsLeft;
        _secondsLeft.Text = secondsLeft.ToString();
        Array.ForEach(_shownWhileRunning, part => part.Active = !HasRunToEnd);
        Array.ForEach(_shownAtEnd, part => part.Active = HasRunToEnd);
    }
}
