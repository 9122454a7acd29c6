namespace Hoverfair.Game.Race;

/// <summary>A racer that traps, other racers and boost strips act on.</summary>
public interface IPushable
{
    bool IsAI { get; }

    /// <summary>Stops the racer dead and throws it with a force that acts at a world point.</summary>
    void DoTrapEffect(Vector3 forceDircetion, Vector3 pushPosition);

    /// <summary>Boosts the racer for one physics step.</summary>
    void AddExtraForce(Vector3 forceDircetion);
}
