/*
 * Runs a state machine whose current state poses a set of joints. Creation finds the joints and
 * records their rest poses, activation enters the first state, and each step adds time, takes at
 * most one transition and then poses every joint. Flags last until they are changed, while
 * triggers are cleared in each step. A joint blends from the pose it had when the state was
 * entered to its rest pose offset by the state's motion.
 */
namespace Hoverfair.Engine.Animation;

/// <summary>Poses the joints below its object, found by name, according to a graph of states. Activation starts it afresh.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private Joint[] _joints = [];
    /// <summary>
    /// Null until the first activation; until then StateName answers with the graph's first state.
    /// </summary>
    private AnimatorState? _state;
    private float _elapsed;
    private float _blendSeconds;

    [EditorValue]
    public AnimatorGraph Graph { get; set; } = null!;

    /// <summary>Whether it goes on while the game is paused.</summary>
    [EditorValue]
    public bool IsUnscaled { get; set; }

    public string StateName => (_state ?? Graph.States[0]).Name;

    public void SetFlag(string flag, bool isSet) => _ = isSet ? _flags.Add(flag) : _flags.Remove(flag);

    /// <summary>Fires a trigger; it lapses at the end of the animator's next step if no transition takes it.</summary>
    public void Fire(string trigger) => _triggers.Add(trigger);

    protected override void OnCreated()
    {
        List<SceneObject> tree = Object.Tree();
        IEnumerable<string> names = Graph
            .States.SelectMany(state => state.Motions)
            .Select(motion => motion.Joint)
            .Distinct();
        // Each distinct name gets one joint, the first match in the tree. A name that is not found
        // throws here, at creation, rather than in the middle of a motion.
        _joints =
        [
            .. names.Select(name => new Joint(
                name,
                name == "" ? Object : tree.Find(member => member.Name == name) ?? throw Missing(name)
            )),
        ];

        static InvalidOperationException Missing(string name) => new($"There is no joint named \"{name}\".");
    }

    protected override void OnActivated()
    {
        _triggers.Clear();
        Enter(Graph.States[0].Name, blendSeconds: 0);
    }

    protected override void OnAnimate()
    {
        _elapsed += IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        foreach (AnimatorTransition transition in Graph.Transitions)
        {
            if (!IsOpen(transition))
                continue;
            // Only the first open transition is taken, so the order in the graph is the priority.
            Enter(transition.To, transition.BlendSeconds);
            break;
        }
        _triggers.Clear();

        // With a state of 2 seconds and 5 elapsed this is 2.5: a looping state poses at share 0.5,
        // any other holds its end at 1.
        float passed = _elapsed / _state!.Seconds;
        float blend = _blendSeconds > 0 ? Scalar.SmoothStep(_elapsed / _blendSeconds) : 1;
        foreach (Joint joint in _joints)
            joint.Pose(_state.Loops ? passed % 1 : MathF.Min(passed, 1), blend);
    }

    /// <summary>
    /// Tests the origin, then the trigger, then the flag or the state's end. A transition with a
    /// trigger ignores its flag.
    /// </summary>
    private bool IsOpen(AnimatorTransition transition)
    {
        if (transition.From is not null && transition.From != StateName)
            return false;
        // Decided before the check for the same state, so a trigger can restart the state that is
        // playing.
        if (transition.Trigger is { } trigger)
            return _triggers.Contains(trigger);
        // Without this, a transition from any state would enter its own target again in every step
        // while its flag held.
        if (transition.To == StateName)
            return false;
        // Elapsed time is not wrapped for loops, so a looping state also counts as ended after its
        // first round.
        return transition.Flag is { } flag
            ? _flags.Contains(flag) == transition.FlagValue
            : _elapsed >= _state!.Seconds;
    }

    private void Enter(string name, float blendSeconds)
    {
        _state = Graph.States.First(state => state.Name == name);
        (_elapsed, _blendSeconds) = (0, blendSeconds);
        foreach (Joint joint in _joints)
            joint.Begin(_state);
    }

    private sealed class Joint(string name, SceneObject target)
    {
        /// <summary>
        /// Taken once, when the joint is made. Poses are offsets from it, so they do not add up
        /// from frame to frame.
        /// </summary>
        private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) _rest = PoseOf(target);
        private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _from;
        private JointMotion? _motion;

        public void Begin(AnimatorState state)
        {
            // Starts from wherever the joint is now, so a transition that interrupts a blend
            // causes no jump.
            _from = PoseOf(target);
            _motion = null;
            foreach (JointMotion motion in state.Motions)
                _motion = motion.Joint == name ? motion : _motion;
        }

        public void Pose(float share, float blend)
        {
            // Without a motion the pose is all zeros, which leads the joint back to rest.
            JointPose pose = _motion?.At(share) ?? default;
            Quaternion rotation = _rest.Rotation * Rotations.FromEuler(pose.Turn);
            target.LocalPosition = Vector3.Lerp(_from.Position, _rest.Position + pose.Move, blend);
            target.LocalRotation = blend < 1 ? Quaternion.Slerp(_from.Rotation, rotation, blend) : rotation;
            // Grow is a share: 0.5 on a rest scale of 2 gives 3.
            target.LocalScale = Vector3.Lerp(_from.Scale, _rest.Scale * (Vector3.One + pose.Grow), blend);
        }

        private static (Vector3, Quaternion, Vector3) PoseOf(SceneObject joint) =>
            (joint.LocalPosition, joint.LocalRotation, joint.LocalScale);
    }
}
