/*
 * Lets keys press widgets by way of the pointer's handlers. Handle passes a key going down to
 * Press, which takes the first binding in reach, hit-tests the centre of its widget and calls the
 * handlers it finds there; the key going up ends the press noted in _held, whatever lies there by
 * then.
 */
using Hoverfair.Engine.Input;

namespace Hoverfair.Engine.Widgets;

/// <summary>Presses widgets on behalf of keys. The click comes as the key goes down.</summary>
internal sealed class KeyRouter(Screen screen)
{
    private readonly List<KeyBinding> _bindings = [];
    private readonly Dictionary<Key, IPressHandler> _held = [];

    /// <summary>
    /// Goes in behind the last binding of higher priority and so before its equals: a new 2 in [5,
    /// 2, 1] lands at index 1.
    /// </summary>
    public void Add(KeyBinding binding) =>
        _bindings.Insert(_bindings.FindLastIndex(other => other.Priority > binding.Priority) + 1, binding);

    public void Remove(KeyBinding binding) => _bindings.Remove(binding);

    public void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.KeyDown)
            Press(input.Key);
        else if (_held.Remove(input.Key, out IPressHandler? pressed))
            pressed.OnPointerUp(default);
    }

    private void Press(Key key)
    {
        if (InReach(key) is not { } binding)
            return;
        Vector2 center = binding.Widget.BoundsIn().Center;
        SceneObject? hit = screen.WidgetAt(center);
        IClickHandler? clicked = PointerRouter.HandlerAbove<IClickHandler>(hit);
        if (PointerRouter.HandlerAbove<IPressHandler>(hit) is { } pressed)
        {
            _held[key] = pressed;
            pressed.OnPointerDown(new PointerEvent(center));
        }
        clicked?.OnClicked();
    }

    private KeyBinding? InReach(Key key)
    {
        foreach (KeyBinding binding in _bindings)
        {
            if (binding.Key != key)
                continue;
            screen.LayOut();
            if (screen.CanReach(binding.Object))
                return binding;
        }
        return null;
    }
}
