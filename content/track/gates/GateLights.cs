/*
 * Builds both looks of a checkpoint at once as children of its gate, drawing the caller's sign in
 * two colours and the same bulbs in two sizes. Checkpoints hands the pair to the Checkpoint as its
 * two visuals.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The two looks of a checkpoint: its bulbs and its sign before and after the player has passed.</summary>
internal sealed record GateLights(SceneObject Waiting, SceneObject Passed)
{
    public static GateLights Build(SceneObject gate, Vector3[] bulbs, Action<Pen, Color> drawSign, Color waitingSign)
    {
        var lights = new GateLights(
            Add("Waiting", Signals.Bulb, bulbRadius: 1, waitingSign),
            Add("Passed", Signals.Passed, bulbRadius: 1.6f, Signals.Passed.Darker(0.25f))
        );
        // Both looks fill the same places, so only one may show, and a gate starts out not yet
        // passed.
        lights.Passed.Active = false;
        return lights;

        SceneObject Add(string name, Color bulb, float bulbRadius, Color sign)
        {
            SceneObject look = gate.AddChild(name);
            look.ShowWithin(Sight.Middle, MeshBuilder.Build(pen => drawSign(pen.Glowing(), sign)));
            look.ShowWithin(Sight.Near, MeshBuilder.Build(pen => GateParts.DrawBulbs(pen, bulbs, bulb, bulbRadius)));
            return look;
        }
    }
}
