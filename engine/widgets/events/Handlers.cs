namespace Hoverfair.Engine.Widgets;

/// <summary>The pointer's place on the canvas, and how far it has moved since the last drag step, in canvas units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement = default);

/// <summary>A component that makes its widget take the pointer. An event goes to the nearest handler of its kind at or above the widget hit.</summary>
public interface IPointerHandler;

/// <summary>Hears the pointer go down on its widget, and go up again wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that ends on the widget where it began, unless it became a drag of something else.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClicked();
}

/// <summary>Hears a held pointer move, once it has left the spot where it went down.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegan(PointerEvent pointer) { }

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

/// <summary>Hears the wheel; up is positive.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScrolled(float notches);
}

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHoverChanged(bool isHovered);
}
