namespace Hoverfair.Engine.Widgets;

/// <summary>Moves a larger child behind its clipping widget by drag and wheel. The child is anchored and pivoted at its start (left or top).</summary>
public sealed class ScrollView : WidgetPart, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 140;

    /// <summary>How quickly a flung list comes to rest, per second.</summary>
    private const float Friction = 9;

    private bool _isDragged;
    private float _dragSinceLayout;
    private float _speed;
    private float _lastScrolled;

    [EditorValue]
    public Widget Content { get; set; } = null!;

    [EditorValue]
    public bool IsVertical { get; set; }

    /// <summary>How far the content is from its start.</summary>
    public float Scrolled
    {
        get => Vector2.Dot(Content.Offset, Onward);
        private set => Content.Offset += Onward * (Math.Clamp(value, 0, Range) - Scrolled);
    }

    /// <summary>How far the content can be scrolled.</summary>
    public float Range => MathF.Max(0, Vector2.Dot(Content.Size - Widget.Size, Vector2.Abs(Onward)));

    private Vector2 Onward => IsVertical ? Vector2.UnitY : -Vector2.UnitX;

    void IDragHandler.OnDragBegan(PointerEvent pointer) => (_isDragged, _speed) = (true, 0);

    void IDragHandler.OnDragged(PointerEvent pointer)
    {
        float step = Vector2.Dot(pointer.Movement, Onward);
        _dragSinceLayout += step;
        Scrolled += step;
    }

    void IDragHandler.OnDragEnded(PointerEvent pointer) => _isDragged = false;

    void IScrollHandler.OnScrolled(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    internal override void Arrange(float seconds)
    {
        if (seconds <= 0)
            return;
        float kept = MathF.Exp(-Friction * seconds);
        if (_isDragged)
        {
            _speed = float.Lerp(_dragSinceLayout / seconds, _speed, kept * kept);
        }
        else
        {
            // Code that puts the content somewhere means it to stay there.
            if (_dragSinceLayout == 0 && Scrolled != _lastScrolled)
                _speed = 0;
            Scrolled += _speed * (1 - kept) / Friction;
            _speed *= kept;
        }
        (_dragSinceLayout, _lastScrolled) = (0, Scrolled);
    }

    protected override void OnDeactivated() => (_isDragged, _speed) = (false, 0);
}
