namespace Hoverfair.Engine.Input;

/// <summary>The keys that the game knows, by their place on a US keyboard.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    Escape,
    Digit1,
    Digit2,
    Digit3,
}
