namespace Hoverfair.Content.Track;

/// <summary>A trap that goes through the same motion over and over.</summary>
internal abstract record MovingTrap : Trap
{
    /// <summary>A trap turns this far short of a rail, so that it never pins a racer against it.</summary>
    private const float RailClearance = 5;

    /// <summary>The seconds that one round takes; a negative period runs it backwards.</summary>
    public float Period { get; init; } = 2;

    /// <summary>By what share of a round it is ahead of the traps around it.</summary>
    public float Phase { get; init; }

    /// <summary>From -1 to 1 and back in each round, slowest at the turns.</summary>
    protected static float ToAndFro(float round) => MathF.Sin(round * MathF.Tau);

    /// <param name="poseInRound">The striker's local pose for each share of a round.</param>
    protected void Move(SceneObject striker, Func<float, TrapPose> poseInRound) =>
        striker.Add(new TrapMover(poseInRound, Period, Phase));

    /// <summary>Sends a striker from side to side, through the room that the road leaves it.</summary>
    protected void Shuttle(SceneObject striker, float room, Rails rails)
    {
        Vector3 middle = striker.LocalPosition;
        float travel = room / 2 - (rails == Rails.None ? 0 : RailClearance);
        Move(striker, round => new TrapPose(middle with { X = travel * ToAndFro(round) }, Quaternion.Identity));
    }
}
