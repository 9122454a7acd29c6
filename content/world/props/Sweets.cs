/*
 * Makes giant sweets, mostly by stacking shapes that sink into each other so that no joint shows.
 * Swirl is the exception: it builds its surface corner by corner at unit size, and Lollipop scales
 * it up and puts it on a stick.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Sweets as tall as trees.</summary>
internal static class Sweets
{
    public static void Lollipop(Pen pen, Theme theme)
    {
        Palette colors = theme.Palette;
        pen.Painted(colors.Light).Post(0.6f, 15, 4);
        // At scale 7 the head's lower edge is at 13, so the last 2 units of the stick are inside
        // it.
        Swirl(pen.At(0, 20, 0).Scaled(7), theme);
        foreach (Pen bow in pen.At(0, 11.5f, 0.7f).Fine().Painted(colors.Accent).BothSides())
            bow.Sheet(new(0, 0, 0), new(3, 1.5f, 0), new(3, -1.5f, 0));
    }

    /// <summary>The head of a lollipop, of radius 1, in stripes that curl out from its middle.</summary>
    public static void Swirl(Pen pen, Theme theme)
    {
        const int Stripes = 12;
        const float Curl = 26;
        Vector2[] section = [new(0, 0.24f), new(0.4f, 0.22f), new(0.75f, 0.17f), new(1, 0), new(0, -0.24f)];
        foreach ((int i, Pen sector) in pen.Glowing(0.35f).Radiating(Stripes).Index())
        {
            // Colours repeat in fours: strong 0, light, strong 1, light. Twelve stripes are three
            // whole rounds, so the pattern closes without a break.
            Pen stripe = sector.Painted(i % 2 == 0 ? theme.Palette.Strong(i / 2 % 2) : theme.Palette.Light);
            (int Left, int Right)[] rungs =
            [
                .. section.Select((_, ring) => (AddCorner(stripe, ring, 0), AddCorner(stripe, ring, 1))),
            ];
            // The first and last rings have radius 0, so there a stripe's left and right corners
            // coincide and the four-sided piece narrows to a triangle.
            for (int ring = 1; ring < rungs.Length; ring++)
                stripe.Join(rungs[ring - 1].Left, rungs[ring - 1].Right, rungs[ring].Right, rungs[ring].Left);
        }

        int AddCorner(Pen stripe, int ring, int edge)
        {
            // Each ring is turned 26 degrees further than the one before, which bends the stripe.
            // Edge 1 is 30 degrees from edge 0, one twelfth of a turn, so neighbouring stripes
            // meet.
            var point = new Vector3(
                Outlines.Polar(section[ring].X, ring * Curl + edge * 360f / Stripes),
                section[ring].Y
            );
            // The second vector has nine times the depth: ring 2 gives 0.75 outwards and 1.53
            // forwards, while the rim, at depth 0, points straight out.
            return stripe.Corner(point, point with { Z = point.Z * 9 });
        }
    }

    public static void Cane(Pen pen, Theme theme)
    {
        Vector3[] shaft = Curves.Path(5, share => new Vector3(0, share * 19, 0));
        Vector3[] crook = Curves.Path(
            5,
            share => new Vector3(Outlines.Polar(4.5f, 180 - share * 200), 0) + new Vector3(4.5f, 19, 0)
        );
        // The crook begins at 180 degrees, which is (0, 19), the shaft's own end. Skipping its
        // first point avoids a piece of tube with no length.
        pen.Glowing(0.2f).StripedTube([.. shaft, .. crook[1..]], 1.4f, 5, theme.Palette.Light, theme.Palette.Second);
    }

    public static void IceCream(Pen pen, Theme theme)
    {
        pen.Lathe([new(0.8f, 0), new(4.8f, 13)], 8, [Paints.Wafer, Paints.Wafer.Darker(0.12f)]);
        Pen scoops = pen.Glowing(0.15f);
        scoops.At(0, 15, 0).Painted(theme.Palette.Second.Lighter(0.2f)).Ball(5.4f, 9);
        scoops.At(0.4f, 21, 0).Painted(theme.Palette.Main.Lighter(0.2f)).Ball(4.6f, 9);
        pen.At(0.6f, 26.4f, 0).Fine().Painted(Paints.Cherry).Ball(1.4f, 6);
    }

    public static void Gumdrops(Pen pen, Theme theme)
    {
        foreach ((int i, Pen place) in pen.Glowing(0.2f).Around(3, 4).Index())
            place
                .Scaled(1 - i * 0.16f)
                .Painted(theme.Festive(i + 1))
                .Lathe([new(4, 0), new(3.6f, 4.4f), new(2.2f, 7.2f), new(0, 8)], 8);
    }

    public static void Muffin(Pen pen, Theme theme)
    {
        Palette colors = theme.Palette;
        pen.Post(4.5f, 6, 14, 6.2f, [colors.Second, colors.Second.Lighter(0.5f)]);
        for (int whirl = 0; whirl < 3; whirl++)
            pen.At(0, 7.2f + whirl * 2.9f, 0)
                .Scaled(1, 0.5f + whirl * 0.1f, 1)
                .Glowing(0.2f)
                .Painted(whirl == 1 ? colors.Light : colors.Main.Lighter(0.25f))
                .Ball(7 - whirl * 1.9f, 10);
        pen.At(0, 16.2f, 0).Painted(Paints.Cherry).Ball(1.6f, 6);
    }
}
