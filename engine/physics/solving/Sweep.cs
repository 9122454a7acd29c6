using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Hoverfair.Engine.Physics;

/// <summary>Finds out whether two shapes came together at any moment of the last step, however they moved and turned.</summary>
internal static class Sweep
{
    /// <summary>The least that a try moves on; it keeps a graze from taking for ever.</summary>
    private const float LeastAdvance = 0.1f;

    /// <param name="margin">How near counts as together.</param>
    /// <param name="point">Where on the second shape they first were.</param>
    public static bool Meet(
        Collider a,
        RigidBodyShape shapeA,
        Collider b,
        RigidBodyShape shapeB,
        float margin,
        out Vector3 point
    )
    {
        (Pose fromA, Pose toA) = a.Travel;
        (Pose fromB, Pose toB) = b.Travel;
        float furthest =
            Vector3.Distance(toA.Position - fromA.Position, toB.Position - fromB.Position)
            + fromA.TurnTo(toA).Length() * a.Reach
            + fromB.TurnTo(toB).Length() * b.Reach;

        // Neither shape can cover the gap between them sooner than at the furthest rate, so that much can be skipped.
        for (float share = 0; ; )
        {
            Pose poseA = Pose.Blend(fromA, toA, share);
            Pose poseB = Pose.Blend(fromB, toB, share);
            float gap = Gap(shapeA, poseA, shapeB, poseB, out point);
            if (gap <= margin)
                return true;
            if (share >= 1 || gap - margin > furthest * (1 - share))
                return false;
            share = MathF.Min(1, share + MathF.Max(gap - margin / 2, LeastAdvance) / furthest);
        }
    }

    private static float Gap(RigidBodyShape a, Pose poseA, RigidBodyShape b, Pose poseB, out Vector3 point)
    {
        JVector offset = poseB.Position - poseA.Position;
        if (
            !NarrowPhase.Distance(
                a,
                b,
                poseA.Rotation,
                poseB.Rotation,
                JVector.Zero,
                offset,
                out _,
                out JVector onB,
                out _,
                out float gap
            )
        )
            NarrowPhase.MprEpa(
                a,
                b,
                poseA.Rotation,
                poseB.Rotation,
                JVector.Zero,
                offset,
                out onB,
                out _,
                out _,
                out _
            );
        point = poseA.Position + (Vector3)onB;
        return gap;
    }
}
