using Hoverfair.Engine.Animation;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Riders;

/// <summary>How a character moves: each motion gives the stance at a share of its length.</summary>
internal static class Stances
{
    /// <summary>Waving to the camera, for a shop card.</summary>
    public static Stance Greeting { get; } =
        new()
        {
            Crouch = 14,
            ChestHeading = Skeleton.StanceYaw,
            HeadHeading = Skeleton.StanceYaw + 8,
            Nod = -8,
            HeadTilt = -5,
            LeftArm = new Vector2(14, 28),
            RightArm = new Vector2(5, -48),
        };

    /// <param name="slowness">Stretches the loops, so that riders side by side do not sway in step.</param>
    public static AnimatorGraph Graph(float slowness) =>
        new(
            [
                State(nameof(Resting), 6 * slowness, loops: true, Resting),
                State(nameof(Riding), 7 * slowness, loops: true, Riding),
                State(nameof(Jumping), 0.85f, loops: false, Jumping),
            ],
            new(null, nameof(Jumping), 0.08f) { Trigger = CharacterCues.Jump },
            new(nameof(Jumping), nameof(Riding), 0.22f),
            new(nameof(Resting), nameof(Riding), 0.3f) { Flag = CharacterCues.Flying },
            new(nameof(Riding), nameof(Resting), 0.55f) { Flag = CharacterCues.Flying, FlagValue = false }
        );

    /// <summary>Swaying, and looking round at the player, who sits behind.</summary>
    public static Stance Resting(float share) =>
        new()
        {
            Crouch = 20 + 4 * Wave(share, 3),
            ChestHeading = 120 + 7 * Wave(share, 1),
            Lean = 5 + 2 * Wave(share, 3, lag: 0.1f),
            HeadHeading = 140 + 14 * Wave(share, 1, lag: 0.05f),
            Nod = -12 + 3 * Wave(share, 3, lag: 0.2f),
            HeadTilt = 4 * Wave(share, 2),
            LeftArm = new Vector2(18, -36 + 6 * Wave(share, 3, lag: 0.2f)),
            RightArm = new Vector2(-6, -38 + 6 * Wave(share, 3, lag: 0.3f)),
            Blink = Bump(share, 0.3f, 0.02f) + Bump(share, 0.82f, 0.02f),
        };

    /// <summary>Low, with the arms out for balance and now and then a grin over the shoulder.</summary>
    public static Stance Riding(float share)
    {
        float glance = Scalar.SmoothStep(2.2f * Bump(share, 0.7f, 0.1f));
        return new Stance
        {
            Crouch = 36 + 3.5f * Wave(share, 8),
            ChestHeading = 38 + 4 * Wave(share, 3) + 24 * glance,
            Lean = 20 + 2 * Wave(share, 8, lag: 0.15f),
            HeadHeading = 84 + 5 * Wave(share, 3, lag: 0.1f) + 46 * glance,
            Nod = -4 - 8 * glance,
            HeadTilt = 3 * Wave(share, 4),
            LeftArm = new Vector2(-16, -4 + 8 * Wave(share, 4)),
            RightArm = new Vector2(4, -14 - 8 * Wave(share, 4, lag: 0.08f)),
            Blink = Bump(share, 0.2f, 0.016f),
        };
    }

    /// <summary>A spring, then a tuck with one hand on the board, then a reach for the landing.</summary>
    public static Stance Jumping(float share)
    {
        float tuck = Scalar.SmoothStep(1.6f * Bump(share, 0.55f, 0.45f));
        return new Stance
        {
            Crouch = float.Lerp(12, 58, tuck),
            ChestHeading = float.Lerp(40, 62, tuck),
            Lean = float.Lerp(4, 36, tuck),
            HeadHeading = float.Lerp(84, 112, tuck),
            Nod = -10,
            LeftArm = Vector2.Lerp(new(5, 20), new(-25, 32), tuck),
            RightArm = Vector2.Lerp(new(0, 24), new(60, -42), tuck),
        };
    }

    /// <summary>A sine that fits a whole number of times into a loop.</summary>
    public static float Wave(float share, int times, float lag = 0) => MathF.Sin((share * times - lag) * MathF.Tau);

    private static float Bump(float share, float at, float halfWidth) =>
        Scalar.Clamp01(1 - MathF.Abs(share - at) / halfWidth);

    private static AnimatorState State(string name, float seconds, bool loops, Func<float, Stance> motion) =>
        new(
            name,
            seconds,
            loops,
            [.. Stance.Joints.Select(joint => new JointMotion(joint.Joint, share => joint.Pose(motion(share))))]
        );
}
