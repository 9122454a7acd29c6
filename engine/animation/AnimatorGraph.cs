namespace Hoverfair.Engine.Animation;

/// <summary>How a joint differs from its rest pose: moved, turned by Euler angles, and grown by a share of its size.</summary>
public readonly record struct JointPose(Vector3 Turn = default, Vector3 Move = default, Vector3 Grow = default);

/// <summary>One joint's pose at each share, from 0 to 1, of a state's length. The joint "" is the animator's own object.</summary>
public sealed record JointMotion(string Joint, Func<float, JointPose> At);

/// <summary>A named motion. Joints that it leaves out go to rest.</summary>
public sealed record AnimatorState(string Name, float Seconds, bool Loops, params JointMotion[] Motions);

/// <summary>A way from one state (or with null from any) to another: on a trigger, on a flag, or with neither at the state's end.</summary>
public sealed record AnimatorTransition(string? From, string To, float BlendSeconds = 0.15f)
{
    public string? Trigger { get; init; }
    public string? Flag { get; init; }
    public bool FlagValue { get; init; } = true;
}

/// <summary>The states of an animator, the first being where it starts, and the ways between them in order of priority.</summary>
public sealed record AnimatorGraph(AnimatorState[] States, params AnimatorTransition[] Transitions);
