namespace Hoverfair.Content.World;

/// <summary>The kinds of stretch, and the order in which a level has them.</summary>
internal static class Programme
{
    /// <summary>Their number is prime, so stepping through them by any stride reaches them all before one comes again.</summary>
    private static readonly Action<Stretch>[] Acts =
    [
        Promenade,
        Parade,
        Tunnel,
        Verges.GiantAvenue,
        Market,
        Overheads.Corkscrew,
        Garden,
        Gateway,
        Regatta,
        OtherTunnel,
        Boulevard,
    ];

    /// <summary>Dresses the edges of a stretch and the air above it.</summary>
    public static void Dress(Stretch stretch)
    {
        if (stretch.IsLast)
            Finish(stretch);
        else
            Acts[stretch.Index * stretch.Setting.Stride % Acts.Length](stretch);
    }

    private static void Promenade(Stretch stretch)
    {
        Verges.LampRows(stretch);
        Overheads.Bunting(stretch);
        Verges.Islets(stretch, sideshowShare: 0.6f);
    }

    private static void Parade(Stretch stretch)
    {
        Verges.Flags(stretch);
        Verges.Grandstands(stretch, stretch.X(0.3f), stretch.X(0.7f));
        Verges.LightPair(stretch, Lights.Spotlight);
    }

    private static void Tunnel(Stretch stretch)
    {
        Overheads.Tunnel(stretch, stretch.Setting.Hoops[0]);
        Verges.LightPair(stretch, Lights.Torch);
    }

    private static void Market(Stretch stretch)
    {
        Overheads.Bunting(stretch);
        Verges.Islets(stretch, sideshowShare: 1);
        Verges.LightPair(stretch, Lights.Spotlight);
    }

    private static void Garden(Stretch stretch)
    {
        Verges.Islets(stretch, sideshowShare: 0.15f);
        Verges.LightPair(stretch, Lights.Torch);
    }

    private static void Gateway(Stretch stretch)
    {
        Overheads.Gateway(stretch);
        Verges.LampRows(stretch, share: 0.5f);
    }

    /// <summary>Open sky, full of the theme's floaters.</summary>
    private static void Regatta(Stretch stretch) =>
        MiddleDistance.Floaters(stretch, spacing: 75, gap: (0, 15), height: (0, 70));

    private static void OtherTunnel(Stretch stretch) => Overheads.Tunnel(stretch, stretch.Setting.Hoops[^1]);

    private static void Boulevard(Stretch stretch)
    {
        Verges.LampRows(stretch);
        Verges.Islets(stretch, sideshowShare: 0.4f);
    }

    private static void Finish(Stretch stretch) =>
        Verges.Grandstands(stretch, stretch.From + 45, stretch.From + 125, stretch.From + 205);
}
