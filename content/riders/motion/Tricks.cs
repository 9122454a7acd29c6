using Hoverfair.Engine.Animation;

namespace Hoverfair.Content.Riders;

/// <summary>How rider and board move as one: a hover at rest and the four tricks, each started by a trigger of its name.</summary>
internal static class Tricks
{
    /// <summary>The height about which flips turn.</summary>
    public const float PivotHeight = 3.2f;

    private const string Idle = nameof(Idle);

    /// <summary>Short enough to be over before a jump on level ground lands.</summary>
    private const float Seconds = 0.72f;

    private static readonly AnimatorState Hovering = new(Idle, 2, Loops: true, new JointMotion("", Hover));

    private static readonly AnimatorState[] Stunts =
    [
        FullTurn("Frontside360", new Vector3(0, -360, 0), sway: new Vector3(0, 0, 18)),
        FullTurn("Backside360", new Vector3(0, 360, 0), sway: new Vector3(-18, 0, 0)),
        FullTurn("Frontflip", new Vector3(360, 0, 0), sway: new Vector3(0, 14, 0)),
        FullTurn("Backflip", new Vector3(-360, 0, 0), sway: new Vector3(0, -14, 0)),
    ];

    public static AnimatorGraph Graph { get; } =
        new(
            [Hovering, .. Stunts],
            [
                .. Stunts.Select(stunt => new AnimatorTransition(Idle, stunt.Name, 0.05f) { Trigger = stunt.Name }),
                .. Stunts.Select(stunt => new AnimatorTransition(stunt.Name, Idle)),
            ]
        );

    private static JointPose Hover(float share) =>
        new(
            Turn: new Vector3(0, 0, 1.2f * Stances.Wave(share, 1, lag: 0.25f)),
            Move: Direction.Up * (0.12f * Stances.Wave(share, 1))
        );

    private static AnimatorState FullTurn(string name, Vector3 turn, Vector3 sway) =>
        new(
            name,
            Seconds,
            Loops: false,
            new JointMotion(
                "",
                share => new JointPose(turn * Ease.InOutSine.At(share) + sway * MathF.Sin(share * MathF.PI))
            )
        );
}
