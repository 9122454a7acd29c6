namespace Hoverfair.Game.State;

/// <summary>Slides its object over the ground plane with the move input, to try the controls out.</summary>
public sealed class TestController : Component
{
    [EditorValue]
    internal float _movementSpeed;

    private InputModule _inputModule = null!;
    private Vector3 _targetPosition;

    public void Construct(InputModule inputModule) => _inputModule = inputModule;

    protected override void OnFrame()
    {
        Vector2 move = _inputModule.GetMoveInput();
        _targetPosition = Object.Position + new Vector3(move.X, 0, move.Y);
        Object.Position = Object.Position.Approach(_targetPosition, _movementSpeed * Clock.Delta);
    }
}
