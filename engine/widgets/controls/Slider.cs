namespace Hoverfair.Engine.Widgets;

/// <summary>A value between two bounds, shown from left to right; without interaction, a progress bar.</summary>
public sealed class Slider : WidgetPart, IPressHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    [EditorValue]
    public float Min { get; set; }

    [EditorValue]
    public float Max { get; set; } = 1;

    [EditorValue]
    public float Value
    {
        get => MathF.Max(Min, MathF.Min(Max, _value));
        set
        {
            float before = Value;
            _value = float.IsNaN(value) ? Min : MathF.Max(Min, MathF.Min(Max, value));
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    [EditorValue]
    public bool IsInteractable { get; set; }

    /// <summary>A widget whose right anchor follows the value; it is hidden at the lower bound.</summary>
    [EditorValue]
    public Widget? Fill { get; set; }

    /// <summary>A widget that is anchored at the value.</summary>
    [EditorValue]
    public Widget? Handle { get; set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) { }

    void IDragHandler.OnDragged(PointerEvent pointer) => Follow(pointer);

    internal override void Arrange(float seconds)
    {
        float share = Scalar.Share(Min, Max, Value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Fill?.Opacity = share > 0 ? 1 : 0;
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }

    private void Follow(PointerEvent pointer)
    {
        Widget track = Handle?.Parent ?? Widget;
        if (IsInteractable)
            Value = Scalar.Blend(
                Min,
                Max,
                Scalar.Share(track.Area.Min.X, track.Area.Max.X, track.FromCanvas(pointer.Position).X)
            );
    }
}
