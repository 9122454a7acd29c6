/*
 * Grows trees, flowers and a toadstool from the pen upwards, with colours from the theme and a few
 * fixed paints. Nothing here is random: variety within a plant comes from whether a part's index
 * is odd or even, and the flower's petals follow the theme's livery. Tree and Blossom share one
 * shape and differ only in leaf colour.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>What grows on the islands; each is 15 to 30 tall.</summary>
internal static class Plants
{
    private static readonly Color[] Petals =
    [
        Paints.Cherry.Lighter(0.35f),
        Color.White,
        Color.Hex(0xB48CFF),
        Paints.Carrot.Lighter(0.2f),
    ];

    public static void Tree(Pen pen, Theme theme) => Leafy(pen, theme.Land.Foliage);

    public static void Blossom(Pen pen, Theme theme) => Leafy(pen, Paints.Cherry.Lighter(0.55f));

    public static void Poplar(Pen pen, Theme theme)
    {
        pen.Painted(Paints.Wood).Post(0.9f, 6, 4);
        pen.Painted(Color.Blend(theme.Land.Foliage, Paints.Gold, 0.3f))
            .Shaded(0.35f)
            .Lathe([new(0, 4), new(3.8f, 6), new(4.8f, 11), new(3.4f, 19), new(0, 27)], 8);
    }

    public static void Flower(Pen pen, Theme theme)
    {
        Pen stem = pen.Painted(theme.Land.Foliage);
        stem.Tube([new(0, 0, 0), new(0.8f, 8, -0.6f), new(0, 16, 0)], 0.55f, 4);
        foreach (Pen side in stem.Fine().BothSides())
            side.Sheet(new(0, 3, 0), new(2.5f, 7.5f, 0), new(6.5f, 8.5f, 0), new(4.5f, 4.5f, 0));
        Pen head = pen.At(0, 17, 0.7f).Turned(-12, 0, 0).Glowing(0.3f);
        // Depth grows with height at about 0.109 per unit at each corner, so the five corners of a
        // petal lie in one plane while the petals together form a shallow cup.
        foreach (Pen petal in head.Painted(Petals[theme.Livery % Petals.Length]).Radiating(7))
            petal.Sheet(
                new(0, 0, 0),
                new(-2.1f, 4.6f, 0.5f),
                new(-1.1f, 6.6f, 0.72f),
                new(1.1f, 6.6f, 0.72f),
                new(2.1f, 4.6f, 0.5f)
            );
        head.At(0, 0, 0.3f).Painted(Paints.Gold).Boss(1.4f, Outlines.Circle(2.5f, 8));
    }

    public static void Toadstool(Pen pen, Theme theme)
    {
        pen.Painted(theme.Palette.Light).Post(2.6f, 10, 6, 1.8f);
        // The middle of the cap's underside is at 9.75, so the stem, 10 tall, ends inside it.
        Pen cap = pen.At(0, 9, 0).Scaled(1, 0.75f, 1).Lit(theme);
        cap.Painted(theme.Palette.Accent).Lathe([new(0, 1), .. Outlines.Arc(7.5f, 0, 90, 3)], 10);
        // Tilting before moving out by 7.45 lays the spots flat on the dome, four low at 18
        // degrees and three high at 46. As seven is odd, the last and the first are neighbours and
        // both low.
        foreach ((int i, Pen spot) in cap.Fine().Painted(theme.Palette.Light).Around(7).Index())
            spot.Turned(i % 2 == 0 ? -18 : -46, 0, 0).At(0, 0, 7.45f).Disc(1.3f, 6);
    }

    public static void Palm(Pen pen, Theme theme)
    {
        var top = new Vector3(4, 24, 0);
        pen.Painted(Paints.Wood).Tube([new(0, 0, 0), new(0.4f, 8, 0), new(1.8f, 17, 0), top], 1.4f, 5, 0.8f);
        foreach ((int i, Pen frond) in pen.At(top).Lit(theme).Around(7).Index())
        {
            Pen leaf = frond.Turned(i % 2 * -22, 0, 0).Painted(theme.Land.Foliage.Lighter(i % 2 * 0.15f));
            // The two triangles of a half share an edge. The rib climbs to 3 and then droops to
            // -2.5 at the tip, while the side corner stays at 1.2, which folds the frond along its
            // rib.
            foreach (Pen half in leaf.BothSides())
            {
                half.Sheet(new(0, 0, 0), new(0, 3, 5.5f), new(2.4f, 1.2f, 5.5f));
                half.Sheet(new(0, 3, 5.5f), new(0, -2.5f, 12.5f), new(2.4f, 1.2f, 5.5f));
            }
        }
        foreach (Pen nut in pen.At(top).At(0, -1, 0).Fine().Painted(Paints.Wood.Darker(0.3f)).Around(3, 1.3f))
            nut.Bead(1.2f);
    }

    public static void Fir(Pen pen, Theme theme)
    {
        pen.Painted(Paints.Wood).Post(1.1f, 4, 4);
        for (int tier = 0; tier < 3; tier++)
        {
            // Offsets made after this scale shrink with it: the top tier, at 0.56, holds its
            // baubles 4.2 out instead of 7.5. A tier starts 6.4 above the one below and so
            // swallows the tip of that one's snow cone.
            Pen boughs = pen.At(0, 3 + tier * 6.4f, 0).Scaled(1 - tier * 0.22f);
            boughs.Painted(theme.Land.Foliage).Lathe([new(0, 1), new(8, 0), new(4.9f, 5)], 7);
            boughs.At(0, 4.4f, 0).Painted(theme.Land.Turf).Shaded(0.05f).Spike(5.6f, 9, 7);
            foreach ((int i, Pen bauble) in boughs.At(0, 1, 0).Fine().Glowing().Around(7 - tier, 7.5f).Index())
                bauble.Painted(i % 2 == 0 ? Paints.Gold : Paints.Cherry).Boss(0.6f, Outlines.Circle(0.9f, 7));
        }
    }

    public static void DeadTree(Pen pen, Theme theme)
    {
        Pen bark = pen.Painted(theme.Palette.Dark.Lighter(0.08f));
        bark.Tube([new(0, 0, 0), new(-1, 7, 0), new(1.5f, 14, 0), new(-1, 22, 0), new(2, 29, 0)], 2.3f, 5, 0.1f);
        bark.Tube([new(0, 10, 0), new(-6, 14, 1), new(-9, 20, 1), new(-6.5f, 23, 1)], 1.1f, 3, 0.1f);
        bark.Tube([new(1, 15, 0), new(7, 19, 0), new(10.5f, 18, 0), new(11, 23, 0)], 1, 3, 0.1f);
        // Hangs under the second branch, which passes x = 8 at about 18.7, just above the
        // lantern's top at 17.75.
        Pen lantern = pen.At(8, 15.5f, 0).Glowing().Painted(theme.Palette.Second);
        lantern.Scaled(1, 1.5f, 1).Bead(1.5f);
        lantern.Halo(7);
    }

    private static void Leafy(Pen pen, Color leaves)
    {
        // The trunk ends at 10, inside the large ball, whose underside is at 8.6.
        pen.Painted(Paints.Wood).Post(1.6f, 10, 5, 1);
        Pen crown = pen.Shaded(0.28f).Glowing(0.15f);
        crown.At(0, 16, 0).Painted(leaves.Lighter(0.1f)).Ball(7.4f, 10);
        crown.At(-5, 11.5f, 1.5f).Painted(leaves).Ball(4.8f, 7);
        crown.At(5, 12.5f, 1).Painted(leaves).Ball(4.4f, 7);
    }
}
