/*
 * Describes one queued input; its kind decides whether Key, Amount or neither carries data.
 */
namespace Hoverfair.Engine.Input;

/// <summary>Something that the player did.</summary>
internal readonly record struct InputEvent(InputKind Kind, Key Key = default, Vector2 Amount = default);

internal enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    Scrolled,
    KeyDown,
    KeyUp,
}
