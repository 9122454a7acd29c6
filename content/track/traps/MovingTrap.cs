namespace Hoverfair.Content.Track;

/// <summary>A trap that goes through the same motion over and over.</summary>
internal abstract record MovingTrap : Trap
{
    /// <summary>The seconds that one round takes; a negative period runs it backwards.</summary>
    public float Period { get; init; } = 2;

    /// <summary>By what share of a round it is ahead of the traps around it.</summary>
    public float Phase { get; init; }

    /// <summary>From -1 to 1 and back in each round, slowest at the turns.</summary>
    protected static float ToAndFro(float round) => MathF.Sin(round * MathF.Tau);

    /// <param name="poseInRound">The striker's local pose for each share of a round.</param>
    protected void Move(SceneObject striker, Func<float, TrapPose> poseInRound) =>
        striker.Add(new TrapMover(poseInRound, Period, Phase));
}
