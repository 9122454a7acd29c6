using Hoverfair.Content.World;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>What arches, gateways and yards are put together from.</summary>
internal static class GateParts
{
    /// <summary>A striped tower that hangs on the side of the road, ending below in a point.</summary>
    public static void DrawTurret(Pen pen, float radius, float height, Palette palette, bool hasRoof = true)
    {
        float foot = radius * 1.25f;
        pen.Painted(palette.Dark)
            .Lathe([new(0, -8 - foot), new(foot, -6), new(foot, 1.5f), new(radius, 2.2f)], sides: 8);
        pen.Lathe([new(radius, 2), new(radius * 0.9f, height)], sides: 8, [palette.Light, palette.Main]);
        pen.At(0, height - 1, 0).Painted(palette.Accent).Cylinder(foot, 2.2f, sides: 8);
        if (!hasRoof)
            return;

        Pen roof = pen.At(0, height + 1.2f, 0);
        roof.Lathe(
            [new(0, 0), new(radius * 1.6f, 0), new(radius * 0.6f, radius * 1.1f), new(0, radius * 3)],
            sides: 12,
            [palette.Second, palette.Main]
        );
        Pen mast = roof.At(0, radius * 2.7f, 0);
        mast.Painted(palette.Light).Cylinder(0.3f, 7, sides: 4);
        mast.Painted(palette.Accent).Sheet(new(0, 3, 0), new(0, 7, 0), new(7, 5, 0));
    }

    public static void DrawBulbs(Pen pen, IEnumerable<Vector3> places, Color color, float radius)
    {
        // Only the side that faces oncoming riders is ever seen.
        foreach (Vector3 place in places)
            pen.At(place).Turned(-90, 0, 0).Painted(color).Glowing().Dome(radius, sides: 8);
    }

    /// <summary>Adds writing that oncoming riders can read.</summary>
    public static void AddText(SceneObject gate, string text, Vector3 position, float size)
    {
        SceneObject label = gate.AddChild("Text", position);
        label.LocalEuler = new Vector3(0, 180, 0);
        label.Add(
            new WorldText
            {
                Text = text,
                Size = size,
                DrawDistance = Sight.Middle,
            }
        );
    }
}
