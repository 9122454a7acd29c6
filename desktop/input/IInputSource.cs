using Hoverfair.Engine.Input;

namespace Hoverfair.Desktop;

/// <summary>A way to learn what the player has done with the keyboard and the mouse.</summary>
internal interface IInputSource
{
    /// <summary>Passes on what has happened since the last call.</summary>
    void Feed(InputQueue queue, GameWindow window);
}
