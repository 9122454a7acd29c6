/*
 * Paints a theme's whole horizon through one MeshBuilder and returns a single mesh. The vista goes
 * in first, then the rides, then the cloud bank; these shapes lie at Z 0, so call order layers
 * them. Rides and puffs share one chance, so an extra draw shifts what follows.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>A theme's horizon: its vista, far-off rides before that, and a bank of cloud at their feet.</summary>
internal static class Skylines
{
    private const int Rides = 22;
    private const float DegreesPerUnit = 0.062f;
    private const int BankPuffs = 170;

    public static Mesh Paint(Theme theme)
    {
        var drawing = new MeshBuilder();
        Pen pen = drawing.Pen.InSlot(Atmosphere.BeforeClouds);
        var workshop = new Workshop(theme);
        var chance = new Chance((ulong)theme.Level);
        workshop.Setting.Vista(pen, theme);

        Model[] rides = [workshop.Setting.Landmark, .. workshop.Setting.Attractions];
        // Aside keeps the original indices, so a dropped place skips its model's turn.
        foreach ((int i, Pen place) in pen.Painted(theme.Land.Distance).Scattered(Rides, chance).Aside(14))
            place
                .At(0, 0.5f, 0)
                .Scaled(DegreesPerUnit * chance.Between(0.8f, 1.2f))
                .Silhouette(workshop.Loose(rides[i % rides.Length]), theme);
        Bank(pen, theme.Atmosphere, chance);
        return drawing.ToMesh();
    }

    private static void Bank(Pen pen, Atmosphere air, Chance chance)
    {
        // Puffs average 2.1 degrees apart and are at least 3.2 wide, so they overlap at that
        // spacing.
        foreach (
            (_, Pen place) in pen.Painted(Color.Blend(air.Horizon, air.CloudColor, 0.4f)).Scattered(BankPuffs, chance)
        )
            place
                .At(0, -0.1f, 0)
                .Scaled(chance.Between(1.6f, 2.8f), chance.Between(0.9f, 2), 1)
                .Fading(air.Horizon, Outlines.Arc(1, 0, 180, 10));
    }
}
