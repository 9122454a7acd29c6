namespace Hoverfair.Game.State;

/// <summary>A source of the player's controls.</summary>
public interface BaseInput
{
    event Action? Jump;

    /// <summary>No source raises it.</summary>
    event Action? Interact;

    Vector2 GetLookInputVector();

    /// <summary>X steers to the right and Y is forward.</summary>
    Vector2 GetMoveInputVector();

    bool IsLookPressed();

    void SetEnabledState(bool isEnabled);
}
