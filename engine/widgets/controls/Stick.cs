namespace Hoverfair.Engine.Widgets;

/// <summary>An on-screen stick, moved by the pointer or, while a finger could reach it, by the direction keys.</summary>
public sealed class Stick : WidgetPart, IPressHandler, IDragHandler
{
    /// <summary>A hair over 1, so that rounding never makes a full diagonal count as less than full.</summary>
    private const float FullTilt = 1.0001f;
    private const float DeadZone = 0.08f;
    private const float KnobPerSecond = 14;

    /// <summary>A side key tilts less than a forward key: the two together bear off by 33 degrees, as 45 is too coarse to aim with.</summary>
    private static readonly Vector2 KeyTilt = new(0.65f, 1);

    private Vector2? _held;
    private Vector2 _shown;

    [EditorValue]
    public Widget? Knob { get; set; }

    /// <summary>How far from the centre, in canvas units, the stick is fully tilted.</summary>
    [EditorValue]
    public float Reach { get; set; } = 60;

    /// <summary>X to the right and Y forward, of a length up to 1.</summary>
    public Vector2 Direction
    {
        get
        {
            if (_held is { } held)
                return held;
            Vector2 keys = Runtime.Input.KeyDirection;
            return keys != default && Runtime.Screen.CanReach(Object) ? Limited(keys * KeyTilt) : default;
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragged(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _held = null;

    internal override void Arrange(float seconds)
    {
        _shown = _held ?? new Vector3(_shown, 0).Approach(new Vector3(Direction, 0), KnobPerSecond * seconds).XY();
        Knob?.Offset = _shown * Reach;
    }

    protected override void OnDeactivated() => _held = null;

    private static Vector2 Limited(Vector2 tilt) => tilt.Length() > 1 ? tilt.Unit() * FullTilt : tilt;

    private void Follow(PointerEvent pointer)
    {
        Vector2 tilt = (Widget.FromCanvas(pointer.Position) - Widget.Area.Center) / Reach;
        _held = tilt.Length() < DeadZone ? Vector2.Zero : Limited(tilt);
    }
}
