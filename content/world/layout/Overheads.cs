/*
 * Spans the road with bunting, hoops, a gateway model and a coiled coaster track, each placed from
 * the box that encloses the road's surface near a point. Hoops, gateway and coil share Fit, which
 * gives a centre above the road and the scale at which a ring clears it; bunting works out its own
 * height. The gateway becomes a child object, while the rest is drawn into the stretch's batches
 * and so has to come before the stretch's Finish turns those into meshes.
 */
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
            // The lowest flag tip hangs the sag of 8 plus 1.15 flag sizes, 6.9, below the line's
            // ends. Allowing 8 + 7.2 keeps it 0.3 above the headroom.
            float top = stretch.RoadNear(x, FlagSize).Max.Y + Stretch.Headroom + Sag + FlagSize * 1.2f;
            Vector3[] feet = [.. Stretch.Sides.Select(side => stretch.Beside(x, side, radius: 4, gap: 8))];
            // A foot is level with the road's middle, but top is measured from the highest edge
            // nearby, so the mast's height has to be their difference.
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
            stretch.Workshop.Stamp(stretch.PenAt(middle, sight: Sight.Large).Scaled(scale), hoop, livery: i);
        }
    }

    public static void Gateway(Stretch stretch)
    {
        (Vector3 middle, float scale) = Fit(stretch, stretch.X(0.65f), depth: 45);
        stretch.Put(stretch.Workshop.Loose(stretch.Setting.Gateway), middle, scale: scale);
    }

    /// <summary>The track of a roller coaster that winds round the road.</summary>
    public static void Corkscrew(Stretch stretch)
    {
        const int Steps = 64;
        const float Turns = 3;
        const float Gauge = 16;
        (Vector3 Middle, float Scale)[] axis =
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(i => Fit(stretch, stretch.X(0.15f + 0.75f * i / Steps), depth: 70)),
        ];
        // The widest need along the way sets one radius for the whole coil. The inner rail runs 8
        // inside it, which still leaves 4 beyond the largest clearance.
        float radius = axis.Max(place => place.Scale) * Hoops.Clearance + 12;
        Vector3[] inner = [.. axis.Select((place, i) => place.Middle + Around(i, radius - Gauge / 2))];
        Vector3[] outer = [.. axis.Select((place, i) => place.Middle + Around(i, radius + Gauge / 2))];

        Pen pen = stretch.PenFor(inner[0].X, Sight.Large).Lit(stretch.Theme);
        pen.Painted(stretch.Theme.Palette.Second).Tube(inner, 2.2f, 4);
        pen.Painted(stretch.Theme.Festive(4)).Tube(outer, 2.2f, 4);
        for (int i = 0; i <= Steps; i++)
            pen.Painted(stretch.Theme.Palette.Light).Rod(inner[i], outer[i], 1.2f, 3);
        foreach (Index end in (Index[])[0, ^1])
            stretch
                .PenAt((inner[end] + outer[end]) / 2, sight: Sight.Large)
                .Glowing(0.6f)
                .Painted(Paints.Gold)
                .Star(Gauge * 0.7f);

        static Vector3 Around(int step, float distance)
        {
            // A step turns 16.875 degrees, so 64 steps make three full turns and both ends lie at
            // the same angle.
            Vector2 point = Outlines.Polar(distance, step * Turns * 360 / Steps - 90);
            return new Vector3(0, point.Y, point.X);
        }
    }

    /// <summary>Where a hoop goes, and how large it has to be to leave the road its room.</summary>
    private static (Vector3 Middle, float Scale) Fit(Stretch stretch, float x, float depth)
    {
        Bounds road = stretch.RoadNear(x, depth);
        // The corner to clear, seen from the hoop's middle. A road box 40 wide and 10 tall gives
        // (20 + 10, 5 + 45 - 10) = (30, 40), so the ring needs a radius of 50.
        var corner = new Vector2(road.Size.Z / 2 + Stretch.Margin, road.Size.Y / 2 + Stretch.Headroom - HoopLift);
        return (road.Center with { X = x } + Direction.Up * HoopLift, MathF.Max(1, corner.Length() / Hoops.Clearance));
    }
}
