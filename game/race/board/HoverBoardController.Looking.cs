/*
 * Turns the free-look rig from look and move input. The controller's physics step calls Look ahead
 * of Drive, and only when it has both an input and a rig. Look hands a non-zero input to Orbit, or
 * lets the rig recentre once the control is released.
 */
using Hoverfair.Engine.Cameras;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

// Turning the camera round the board.
public sealed partial class HoverBoardController
{
    /// <summary>Without one the board gets no thrust either.</summary>
    [EditorValue]
    internal FreeLookRig? _freeLookcamera;

    /// <summary>The most by which the look input may change in a second.</summary>
    [EditorValue]
    internal float _maxLookDelta;

    [EditorValue]
    internal float _additionalHorizontalFactor;

    [EditorValue]
    internal float _additionalVerticalFactor;

    private float _previusLookDeltaX;
    private float _previusLookDeltaY;

    private void ResetLooking()
    {
        _freeLookcamera?.Enabled = true;
        _previusLookDeltaX = _previusLookDeltaY = 0;
    }

    /// <summary>
    /// A zero look with the control still pressed takes neither branch, so the rig keeps its angles
    /// and its recentring setting.
    /// </summary>
    private void Look(InputModule input, FreeLookRig rig)
    {
        Vector2 look = input.GetLookInput();
        if (look != Vector2.Zero)
        {
            Orbit(rig, look, input.GetMoveInput().X);
        }
        else if (!input.IsLookPressed())
        {
            _previusLookDeltaX = _previusLookDeltaY = 0;
            rig.RecentersVertically = true;
        }
    }

    private void Orbit(FreeLookRig rig, Vector2 look, float steering)
    {
        // From 0 towards 1, with a _maxLookDelta of 10 and a step of 0.02 s, this gives 0.2.
        float across = Scalar.Approach(_previusLookDeltaX, look.X, _maxLookDelta * Clock.Delta);
        float up = Scalar.Approach(_previusLookDeltaY, look.Y, _maxLookDelta * Clock.Delta);
        rig.RecentersVertically = false;
        rig.Vertical += up * _additionalVerticalFactor * Clock.Delta;
        // Steering also swings the rig, without the rate limit, but only in steps that have look
        // input.
        rig.Horizontal += (steering + across) * _additionalHorizontalFactor * Clock.Delta;
        (_previusLookDeltaX, _previusLookDeltaY) = (look.X, look.Y);
    }
}
