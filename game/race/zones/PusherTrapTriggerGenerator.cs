/*
 * Goes through every CollisionPusher of a scene and, once confirmed, adds an enlarged trigger box
 * to each object that has exactly one box collider. Objects with none or several are logged and
 * left alone, so a second confirmed run does not add another trigger to a trap that already got
 * one.
 */
using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>An aid for scene builders: gives each trap that is only a solid box the trigger that bots need.</summary>
public sealed class PusherTrapTriggerGenerator : Component
{
    /// <summary>
    /// Makes the trigger stand out beyond the solid box: a side of 2 becomes 2.2, which is 0.1 more
    /// at each face.
    /// </summary>
    private const float TriggerScale = 1.1f;

    [EditorValue]
    public bool SwitchToWork;

    /// <summary>Without this the traps are only counted.</summary>
    [EditorValue]
    public bool SwitchToConfirmGeneration;

    public void Generate(Scene scene)
    {
        CollisionPusher[] traps = [.. scene.FindAll<CollisionPusher>()];
        int others = 0;
        for (int i = 0; i < traps.Length; i++)
        {
            SceneObject trap = traps[i].Object;
            BoxCollider[] boxes = [.. trap.Components.OfType<BoxCollider>()];
            // Matches an array of exactly one box and names it solid; the new trigger copies its
            // centre.
            if (boxes is not [var solid])
            {
                Log.Debug($"pusher#{i} has {boxes.Length} colliders(SECONDBLOCK). {trap.Name}");
                others++;
                continue;
            }
            Log.Debug($"pusher#{i} has {boxes.Length} colliders(FIRSTBLOCK)");
            if (SwitchToConfirmGeneration)
                trap.Add(
                    new BoxCollider
                    {
                        IsTrigger = true,
                        Center = solid.Center,
                        Size = solid.Size * TriggerScale,
                    }
                );
        }
        Log.Debug($"{traps.Length} pushers: {traps.Length - others} with one collider, {others} others");
        Log.Debug($"{others} pushers were left as they are");
    }
}
