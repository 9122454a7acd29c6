namespace Hoverfair.Engine.Input;

/// <summary>Takes keys and pointer from the host and plays them in order at the start of the next frame, so none is lost, however brief.</summary>
public sealed class InputQueue
{
    private const float MouseAxisPerPixel = 0.1f;

    private readonly List<InputEvent> _events = [];
    private readonly HashSet<Key> _held = [];
    private Vector2 _pointer;
    private Vector2 _pointerTravel;

    /// <summary>The held direction keys: X to the right and Y forward, each -1, 0 or 1.</summary>
    public Vector2 KeyDirection =>
        new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));

    /// <summary>Moves the pointer to a place in pixels from the window's bottom left.</summary>
    public void MovePointer(Vector2 pixel)
    {
        if (_events is [.., { Kind: InputKind.PointerMoved }])
            _events.RemoveAt(_events.Count - 1);
        _events.Add(new InputEvent(InputKind.PointerMoved, Amount: pixel));
    }

    public void SetPointer(bool isDown) =>
        _events.Add(new InputEvent(isDown ? InputKind.PointerDown : InputKind.PointerUp));

    /// <summary>Turns the wheel by notches; up is positive.</summary>
    public void Scroll(float notches) =>
        _events.Add(new InputEvent(InputKind.Scrolled, Amount: new Vector2(0, notches)));

    public void SetKey(Key key, bool isDown) =>
        _events.Add(new InputEvent(isDown ? InputKind.KeyDown : InputKind.KeyUp, key));

    /// <summary>This frame's reading of "Horizontal", "Vertical", "Mouse X" or "Mouse Y".</summary>
    public float Axis(string name) =>
        name switch
        {
            "Horizontal" => KeyDirection.X,
            "Vertical" => KeyDirection.Y,
            "Mouse X" => _pointerTravel.X * MouseAxisPerPixel,
            "Mouse Y" => _pointerTravel.Y * MouseAxisPerPixel,
            _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
        };

    internal void Play(Action<InputEvent> handle)
    {
        _pointerTravel = default;
        for (int i = 0; i < _events.Count; i++)
        {
            try
            {
                if (Track(_events[i]))
                    handle(_events[i]);
            }
            catch (Exception exception)
            {
                Log.Error($"Handling {_events[i].Kind} failed", exception);
            }
        }
        _events.Clear();
    }

    /// <summary>False for a key event that changes nothing, such as a repeat.</summary>
    private bool Track(InputEvent input)
    {
        if (input.Kind == InputKind.PointerMoved)
            (_pointerTravel, _pointer) = (_pointerTravel + input.Amount - _pointer, input.Amount);
        return input.Kind switch
        {
            InputKind.KeyDown => _held.Add(input.Key),
            InputKind.KeyUp => _held.Remove(input.Key),
            _ => true,
        };
    }

    private int Held(Key first, Key second) => _held.Contains(first) || _held.Contains(second) ? 1 : 0;
}
