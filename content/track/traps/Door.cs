/*
 * Builds a sliding striker under a fixed gantry. The gantry is drawn on the stand and stays put,
 * while all that Draw shapes hangs on the striker and moves with it. Shuttle keeps the door's full
 * width on the road.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A glaring wall, too high to jump, that slides across the road under a gantry.</summary>
internal sealed record Door : MovingTrap
{
    private const int Stripes = 5;
    private const float TrackHeight = 27;

    private static readonly Vector3 Size = new(18, 17, 2.4f);

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        stand.ShowStanding(pen => pen.Gantry(road.Width, TrackHeight, site.Theme));

        // The extra 0.4 keeps the lower edge just clear of the road.
        var middle = new Vector3(0, Size.Y / 2 + 0.4f, 0);
        SceneObject door = AddStriker(stand, middle, Draw);
        AddBox(door, Size);
        Shuttle(door, road.Width - Size.X, site.Deck.Rails);
    }

    private static void Draw(Pen pen)
    {
        float stripe = Size.X / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            pen.At((i + 0.5f) * stripe - Size.X / 2, 0, 0)
                .Painted(Signals.Danger[i % 2])
                .Box(stripe, Size.Y, Size.Z, bevel: 0.5f);
        }
        // The poles stand on the middles of the outer stripes, 7.2 from the centre. From the
        // door's centre at 8.9 they rise 18.5 to 27.4, which is inside the gantry's beam.
        foreach (int side in (int[])[-1, 1])
            pen.At(side * stripe * 2, 0, 0).Painted(Signals.Ink).Cylinder(0.45f, TrackHeight - Size.Y / 2, sides: 4);

        Pen face = pen.At(0, 0, -Size.Z / 2);
        face.At(0, 3, 0).Eyes(2.6f);
        face.At(0, -2, 0).Painted(Signals.Ink).Extrusion(Outlines.Arc(4.6f, 180, 360, 8), 0.5f);
        for (int tooth = -1; tooth <= 1; tooth++)
            face.At(tooth * 2.6f, -2.1f, 0).Painted(Signals.White).Extrusion([new(-1, 0), new(0, -2), new(1, 0)], 0.8f);
    }
}
