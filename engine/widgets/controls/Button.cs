namespace Hoverfair.Engine.Widgets;

/// <summary>A widget that can be clicked, and that swells under the pointer and gives when pressed.</summary>
public sealed class Button : WidgetPart, IPressHandler, IClickHandler, IHoverHandler
{
    private const float HoverScale = 1.06f;
    private const float PressScale = 0.93f;
    private const float ScalePerSecond = 1.6f;

    private bool _isHovered;
    private bool _isPressed;

    /// <summary>In a copy of a template, handlers that are methods of the template's components call the copy's.</summary>
    [field: EditorValue]
    public event Action? Clicked;

    /// <summary>The child that is scaled in answer to the pointer, if any. The button's own rectangle stays put.</summary>
    [EditorValue]
    public SceneObject? Face { get; set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => _isPressed = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _isPressed = false;

    void IHoverHandler.OnHoverChanged(bool isHovered) => _isHovered = isHovered;

    void IClickHandler.OnClicked() => Clicked?.Invoke();

    internal override void Arrange(float seconds)
    {
        float scale =
            _isPressed ? PressScale
            : _isHovered ? HoverScale
            : 1;
        Face?.LocalScale = new Vector3(Scalar.Approach(Face.LocalScale.X, scale, ScalePerSecond * seconds));
    }

    protected override void OnDeactivated()
    {
        _isHovered = _isPressed = false;
        Face?.LocalScale = Vector3.One;
    }
}
