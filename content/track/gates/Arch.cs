/*
 * Builds a numbered checkpoint arch under its gate. Build works out the bow's points and the
 * plaque's place once, and the mesh, the number and the lights are all placed from them. What Draw
 * makes stays the same in both states; the bulbs and the plaque's disc go to GateLights, which
 * builds them once for each.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The arch of an ordinary checkpoint: a striped bow between two turrets, with its number on top.</summary>
internal static class Arch
{
    private const float Shoulder = 15;
    private const float Rise = 14;
    private const float BowRadius = 2.1f;
    private const int Bands = 13;

    public static GateLights Build(SceneObject gate, float roadWidth, int number, Theme theme)
    {
        // The turrets stand 4 outside the road's edge, which is also the radius of their foot, 3.2
        // * 1.25, so they come up to the road without covering it.
        float half = roadWidth / 2 + 4;
        Vector3[] bow =
        [
            .. Outlines
                .Arc(1, 0, 180, Bands)
                .Select(point => new Vector3(point.X * half, Shoulder + point.Y * Rise, 0)),
        ];
        var plaque = new Vector3(0, Shoulder + Rise + 1.5f, -BowRadius);

        gate.ShowStanding(pen => Draw(pen.Floodlit(theme), bow, plaque, theme.Palette));
        GateParts.AddText(gate, $"{number}", plaque + Direction.Back * 1.6f, size: 7);
        // There is one bulb to a band. Its midpoint lies on the tube's axis, so without the push
        // of BowRadius the bulb would be buried.
        return GateLights.Build(
            gate,
            [.. bow.Zip(bow.Skip(1), (from, to) => (from + to) / 2 + Direction.Back * BowRadius)],
            (pen, color) => pen.At(plaque).Painted(color).Extrusion(Outlines.Circle(4.7f, 14), 2.6f),
            theme.Palette.Dark
        );
    }

    private static void Draw(Pen pen, Vector3[] bow, Vector3 plaque, Palette palette)
    {
        for (int band = 0; band < Bands; band++)
        {
            // The bands are straight tubes, so each runs 0.35 past its joints to close the wedge
            // that the bend would open.
            Vector3 overlap = (bow[band + 1] - bow[band]).Unit() * 0.35f;
            pen.Painted(band % 2 == 0 ? palette.Main : palette.Second)
                .Tube([bow[band] - overlap, bow[band + 1] + overlap], BowRadius);
        }
        pen.At(plaque).Painted(palette.Light).Extrusion(Outlines.Star(6.6f, 5.6f, points: 10), 1.8f);
        GateParts.DrawTurret(pen.At(bow[0].X, 0, 0), radius: 3.2f, Shoulder, palette, hasRoof: false);
        GateParts.DrawTurret(pen.At(bow[^1].X, 0, 0), radius: 3.2f, Shoulder, palette, hasRoof: false);
    }
}
