/*
 * Checks the built scenes against the limits the game relies on, without starting a game.
 * BuildEverything creates the scenes in build order, the constructor takes that list, and Faults
 * gathers the results as sentences, those about a scene prefixed with its name. References are
 * checked in all scenes, gameplay only in the levels and the tutorial. The first-run records come
 * from the SaveManager of the boot scene and serve as the measure for every scene.
 */
using Hoverfair.Content.Track;
using Hoverfair.Engine.Physics;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Tests.Check;

/// <summary>The limits that the game's code expects its data to keep, checked on scenes that are built but not started.</summary>
internal sealed class ContentCheck(Scene[] buildList)
{
    /// <summary>The tutorial's loader starts at checkpoint 3, and a level never starts at its last.</summary>
    private const int LeastCheckpoints = 5;

    private readonly SaveManager _firstRun = buildList[BuildList.Boot].FindAll<SaveManager>().Single();

    /// <summary>
    /// The last two places belong to the opening screen and the tutorial. If FirstLevel were 1 in a
    /// list of 10 scenes, the levels would be those at 1 to 7.
    /// </summary>
    private Scene[] Levels => buildList[BuildList.FirstLevel..^2];

    public static Scene[] BuildEverything() =>
        [.. HoverfairApp.Define().Scenes.Select((scene, index) => scene.Create(index))];

    public IEnumerable<string> Faults() =>
        [
            .. BuildListFaults(),
            .. buildList.SelectMany(scene => In(scene, new References(scene).Faults())),
            .. Levels.Append(buildList[^1]).SelectMany(scene => In(scene, GameplayFaults(scene))),
        ];

    private static IEnumerable<string> In(Scene scene, IEnumerable<string> faults) =>
        faults.Select(fault => $"{scene.Name}: {fault}");

    private IEnumerable<string> BuildListFaults()
    {
        if (buildList[^2].Name != BuildList.OpeningScreen || buildList[^1].Name != BuildList.Tutorial)
            yield return "The build list does not end in the opening screen and the tutorial";
        // Level.All is indexed by build index, so the two lists must stay in step: the scene with
        // build index 3 must bear the name of Level.All[3].
        foreach (Scene level in Levels.Where(level => level.Name != Level.All[level.BuildIndex].Name))
            yield return $"{level.Name} is not at the build index of its number";

        ProgressData progress = _firstRun.ProgressData;
        // The shorter of the two arrays decides, so both need an entry for every scene, not just
        // for the levels.
        if (Math.Min(progress.LevelsCondition.Length, progress.PrestigeOnLevel.Length) < buildList.Length)
            yield return "The first-run level arrays do not cover the build list";
    }

    private IEnumerable<string> GameplayFaults(Scene scene) =>
        [
            .. CheckpointFaults(scene),
            .. LevelListFaults(scene),
            .. DecorFaults(scene),
            .. new CatalogueCheck(scene, _firstRun).Faults(),
        ];

    private static IEnumerable<string> CheckpointFaults(Scene scene)
    {
        Checkpoint[] checkpoints = scene.FindAll<ProgressModule>().Single()._checkPoints;
        // The order counts too: the module must list its checkpoints just as FindAll returns them.
        if (checkpoints.Length < LeastCheckpoints || !checkpoints.SequenceEqual(scene.FindAll<Checkpoint>()))
            yield return "the progress module does not list enough checkpoints, or not all of them";

        foreach ((int place, Checkpoint checkpoint) in checkpoints.Index())
        {
            if (checkpoint.Index != place)
                yield return $"{checkpoint} has index {checkpoint.Index} at place {place}";
            // Equal positions are a fault as well. The test on place keeps the first checkpoint
            // from looking for one before it.
            if (place > 0 && checkpoint.Object.Position.X <= checkpoints[place - 1].Object.Position.X)
                yield return $"{checkpoint} does not lie further along +X than the one before";
            if (!HoldsItsRespawnPoint(checkpoint))
                yield return $"{checkpoint} has its respawn point outside its trigger";
        }
    }

    /// <summary>
    /// Works in the checkpoint's local space, so its placing in the scene does not matter. With a
    /// trigger centred at 1 and 4 wide along X, the local X must lie between -1 and 3, and a point
    /// on the edge counts as outside. A collider that is not a trigger also fails.
    /// </summary>
    private static bool HoldsItsRespawnPoint(Checkpoint checkpoint)
    {
        BoxCollider trigger = checkpoint.Object.Get<BoxCollider>();
        Vector3 offset = checkpoint.Object.ToLocal(checkpoint.RespwanPostition.Position) - trigger.Center;
        return trigger.IsTrigger && Vector3.LessThanAll(Vector3.Abs(offset), trigger.Size / 2);
    }

    /// <summary>
    /// The cards must match the levels one for one and in order, while a gate may lead to any
    /// level, and several may share one.
    /// </summary>
    private IEnumerable<string> LevelListFaults(Scene scene)
    {
        IEnumerable<int> cards = scene
            .FindAll<LevelSelectPanel>()
            .Single()
            ._levelCards.Select(card => card._levelIndex);
        if (!cards.SequenceEqual(Levels.Select(level => level.BuildIndex)))
            yield return "the level list does not have one card for each level, in order";
        foreach (LevelSwitchGate gate in scene.FindAll<LevelSwitchGate>())
        {
            if (!Levels.Any(level => level.BuildIndex == gate._levelIndexInBuildSettings))
                yield return $"{gate} leads to no level";
        }
    }

    /// <summary>
    /// Only a range of exactly zero is reported. Concat names Component because the two sequences
    /// hold different types.
    /// </summary>
    private static IEnumerable<string> DecorFaults(Scene scene) =>
        scene
            .FindAll<ClownGameController>()
            .Where(clown => clown.rotationAmount == 0)
            .Concat<Component>(scene.FindAll<CarouselHorseController>().Where(horse => horse.maxDistance == 0))
            .Select(decor => $"{decor} has no range to move in");
}
