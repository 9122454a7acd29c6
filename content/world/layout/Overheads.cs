using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>What the rider passes under or through.</summary>
internal static class Overheads
{
    private const float BuntingSpacing = 180;
    private const float Sag = 8;
    private const float FlagSize = 6;
    private const float HoopSpacing = 105;

    /// <summary>How high above the road a hoop's middle is.</summary>
    private const float HoopLift = 10;

    public static void Bunting(Stretch stretch)
    {
        foreach (float x in stretch.Every(BuntingSpacing))
        {
            float top = stretch.RoadNear(x, FlagSize).Max.Y + Stretch.Headroom + Sag + FlagSize * 1.2f;
            Vector3[] feet = [.. Stretch.Sides.Select(side => stretch.Beside(x, side, radius: 4, gap: 8))];
            foreach (Vector3 foot in feet)
                Banners.Mast(Verges.Plinth(stretch, foot), stretch.Theme, top - foot.Y);
            Banners.Garland(
                stretch.PenFor(x),
                stretch.Theme,
                feet[0] with
                {
                    Y = top,
                },
                feet[1] with
                {
                    Y = top,
                },
                Sag,
                FlagSize
            );
        }
    }

    public static void Tunnel(Stretch stretch, Prop hoop)
    {
        // The first place is left free, so that the checkpoint's arch stands alone.
        foreach ((int i, float x) in stretch.Every(HoopSpacing).Index().Skip(1))
        {
            (Vector3 middle, float scale) = Fit(stretch, x, depth: 18);
            stretch.Workshop.Stamp(stretch.PenAt(middle).Scaled(scale), hoop, livery: i);
        }
    }

    public static void ClownGate(Stretch stretch)
    {
        (Vector3 middle, float scale) = Fit(stretch, stretch.X(0.6f), depth: 40);
        stretch.Put(stretch.Workshop.Loose(Clowns.Gate), middle, scale: scale);
    }

    /// <summary>Two rails of a roller coaster that wind round the track.</summary>
    public static void Corkscrew(Stretch stretch)
    {
        const int Steps = 36;
        const float Turns = 1.5f;
        (Vector3 Middle, float Scale)[] axis =
        [
            .. Enumerable.Range(0, Steps + 1).Select(i => Fit(stretch, stretch.X(0.1f + 0.8f * i / Steps), depth: 60)),
        ];
        float radius = axis.Max(place => place.Scale) * Hoops.Clearance + 8;
        for (int rail = 0; rail < 2; rail++)
        {
            Vector3[] path =
            [
                .. axis.Select((place, i) => place.Middle + Around(rail * 180 + i * Turns * 360 / Steps)),
            ];
            Pen pen = stretch
                .PenFor(path[0].X)
                .Painted(stretch.Theme.Festive(rail * 3))
                .Glowing(stretch.Theme.IsNight ? 0.9f : 0.3f);
            pen.Tube(path, 3, 5);
            foreach ((int i, Vector3 point) in path.Index())
                pen.At(point).Glowing(0.9f).Painted(stretch.Theme.Palette.Light).Bead(i % Steps == 0 ? 7 : 4.6f);
        }

        Vector3 Around(float degrees) => new(0, Outlines.Polar(radius, degrees).Y, Outlines.Polar(radius, degrees).X);
    }

    /// <summary>Where a hoop goes, and how large it has to be to leave the road its room.</summary>
    private static (Vector3 Middle, float Scale) Fit(Stretch stretch, float x, float depth)
    {
        Bounds road = stretch.RoadNear(x, depth);
        var corner = new Vector2(road.Size.Z / 2 + Stretch.Margin, road.Size.Y / 2 + Stretch.Headroom - HoopLift);
        return (road.Center with { X = x } + Direction.Up * HoopLift, MathF.Max(1, corner.Length() / Hoops.Clearance));
    }
}
