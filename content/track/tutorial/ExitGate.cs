/*
 * Puts a gateway across the tutorial's road shortly before the course ends and makes it a zone
 * that carries the level switch. The gateway and the veil are only looks; the components on the
 * gate do the work. One build index picks both the theme, with the name on the sign, and the level
 * to switch to, so the two must stay together.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Track;

/// <summary>The only way out of the tutorial: a shimmering gate in its finish yard that leads to the first level.</summary>
internal static class ExitGate
{
    private const float BeforeTheEnd = 60;
    private const float VeilHeight = 19;

    private static readonly Material Veil = new() { Blending = Blending.Transparent, Glow = 1 };

    public static void Build(Scene scene, Course course)
    {
        Theme next = Themes.ForLevel(BuildList.FirstLevel);
        CrossSection road = course.At(course.End - BeforeTheEnd);
        SceneObject gate = scene.Add("Way out").AddOnTrack("Exit gate", road.Center);
        Gateway.Build(gate, road.Width, $"To the {next.Name}!", next);
        gate.ShowWithin(Sight.Middle, MeshBuilder.Build(pen => DrawVeil(pen, road.Width, next.Palette)), Veil);

        // Much taller than the veil, so that a racer in mid-jump still passes through the zone.
        gate.AsZone(new Vector3(road.Width, 120, 8));
        AsyncLoader loader = gate.Add(new AsyncLoader());
        gate.Add(new LevelSwitchGate { _levelIndexInBuildSettings = BuildList.FirstLevel });
        gate.Add(new TutorialExit { _loader = loader });
    }

    private static void DrawVeil(Pen pen, float width, Palette palette)
    {
        // The edges of a lane are shares of half the road's width, hence the scaling below.
        foreach ((int fold, float left, float right) in RoadRow.Lanes(9))
        {
            (float from, float to) = (left * width / 2, right * width / 2);
            pen.Painted((fold % 2 == 0 ? palette.Second : palette.Light).WithAlpha(0.55f))
                .Face(new(from, 0, 0), new(from, VeilHeight, 0), new(to, VeilHeight, 0), new(to, 0, 0));
        }
    }
}
