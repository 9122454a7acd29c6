using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>Ties a body to an agent on another object: on the ground the body follows the agent, in the air the agent the body.</summary>
public sealed class AiMover : Component
{
    [EditorValue]
    internal RigidBody _physicsRigidBody = null!;

    [EditorValue]
    internal SceneObject _targetTransform = null!;

    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    [EditorValue]
    internal float _lerpSpeed;

    protected override void OnFrame()
    {
        RigidBody body = _physicsRigidBody;
        if (!_groundChecker.IsGrounded)
        {
            Log.Debug("Agent To Agent");
            (_targetTransform.Position, _targetTransform.Rotation) = (body.Position, body.Rotation);
            return;
        }
        Log.Debug("Move To Agent");
        body.MoveTo(
            body.Position.Approach(_targetTransform.Position, _lerpSpeed * Clock.Delta),
            _targetTransform.Rotation
        );
    }
}
