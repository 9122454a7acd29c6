namespace Hoverfair.Game.Race;

/// <summary>The player's tricks: on most jumps, and on a jump press in the air.</summary>
public sealed class PlayerTricksAnimatorController : TricksAnimatorController
{
    [EditorValue]
    internal HoverBoardController _controller = null!;

    protected override void Subscribe()
    {
        _controller.TryDoTrick += TryDoTrick;
        _controller.OnJump += DoTrickOnJump;
    }

    protected override void Unsubscribe()
    {
        _controller.TryDoTrick -= TryDoTrick;
        _controller.OnJump -= DoTrickOnJump;
    }
}
