/*
 * Keeps the state of the pointer and tells the widgets under it what happens. Handle takes the
 * events in order: a press notes its press, click and drag handlers, moves turn it into a drag
 * once it has strayed far enough, and the release lets go, ends the drag and then clicks. A press,
 * release or scroll happens at the place of the last move, since only moves set _position.
 */
using Hoverfair.Engine.Input;

namespace Hoverfair.Engine.Widgets;

/// <summary>Turns the pointer's moves and presses into hovers, clicks and drags of widgets.</summary>
internal sealed class PointerRouter(Screen screen)
{
    /// <summary>How far, in canvas units, a held pointer may stray and still click.</summary>
    private const float DragThreshold = 8;

    private Vector2 _position;
    private Vector2 _pressPosition;
    private IHoverHandler? _hovered;
    private IPressHandler? _pressed;
    private IClickHandler? _clickable;
    private IDragHandler? _draggable;
    private bool _isDragging;

    /// <summary>The nearest running handler of a kind at or above an object.</summary>
    public static T? HandlerAbove<T>(SceneObject? hit)
        where T : class, IPointerHandler
    {
        for (; hit is not null; hit = hit.Parent)
        {
            // A handler that is not running is passed over, and the search goes on with the
            // parent.
            if (hit.Find<T>() is Component { IsRunning: true } and T handler)
                return handler;
        }
        return null;
    }

    public void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMoved:
                Move(screen.ToCanvas(input.Amount));
                break;
            case InputKind.PointerDown:
                Press();
                break;
            case InputKind.PointerUp:
                Release();
                break;
            case InputKind.Scrolled:
                Under<IScrollHandler>()?.OnScrolled(input.Amount.Y);
                break;
        }
        // Asked after every event, as a press, a release or a scroll can change what lies under a
        // still pointer.
        Hover(Under<IHoverHandler>());
    }

    private T? Under<T>()
        where T : class, IPointerHandler => HandlerAbove<T>(screen.WidgetAt(_position));

    private void Hover(IHoverHandler? hovered)
    {
        if (hovered == _hovered)
            return;
        _hovered?.OnHoverChanged(false);
        _hovered = hovered;
        _hovered?.OnHoverChanged(true);
    }

    private void Press()
    {
        // An earlier click in this same frame may have opened a panel.
        screen.LayOut();
        _pressPosition = _position;
        (_pressed, _clickable, _draggable) = (Under<IPressHandler>(), Under<IClickHandler>(), Under<IDragHandler>());
        _pressed?.OnPointerDown(new PointerEvent(_position));
    }

    private void Move(Vector2 position)
    {
        var pointer = new PointerEvent(position, position - _position);
        _position = position;
        if (_draggable is not Component { IsRunning: true } dragged)
            return;
        if (!_isDragging)
        {
            if (Vector2.Distance(position, _pressPosition) < DragThreshold)
                return;
            _isDragging = true;
            // A drag of another object takes the press away and with it the click, as when a list
            // is dragged by a button in it. A widget that handles both, like a slider, stays
            // pressed.
            if ((_pressed as Component)?.Object != dragged.Object)
                LetGo();
            _draggable.OnDragBegan(pointer);
        }
        _draggable.OnDragged(pointer);
    }

    private void Release()
    {
        // Both handlers are read here because the fields are cleared before any handler is called,
        // so that one that brings on another event meets no stale press.
        IClickHandler? clicked = _clickable == Under<IClickHandler>() ? _clickable : null;
        IDragHandler? dragged = _isDragging ? _draggable : null;
        (_draggable, _isDragging) = (null, false);
        LetGo();
        dragged?.OnDragEnded(new PointerEvent(_position));
        clicked?.OnClicked();
    }

    private void LetGo()
    {
        IPressHandler? pressed = _pressed;
        (_pressed, _clickable) = (null, null);
        pressed?.OnPointerUp(new PointerEvent(_position));
    }
}
