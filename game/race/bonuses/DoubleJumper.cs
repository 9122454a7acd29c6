namespace Hoverfair.Game.Race;

/// <summary>While it runs, the board has more jump charges and may use them in the air.</summary>
public sealed class DoubleJumper : TimedBonus
{
    [EditorValue]
    internal int _jumpCharges;

    [EditorValue]
    internal HoverBoardController _controller = null!;

    protected override void OnActivated()
    {
        base.OnActivated();
        _controller.SetJumpChargesCount(_jumpCharges);
        _activeBonusMask.Enabled = true;
    }

    protected override void OnDeactivated()
    {
        _controller.SetJumpChargesCount(1);
        _activeBonusMask.Enabled = false;
    }
}
