/*
 * Draws far scenery in degrees of yaw and height, with later shapes covering earlier ones in the
 * same slot. Each public method seeds its own chance with a constant, so its layout does not
 * depend on the level. Scattered is lazy: a place takes its random number when the loop reaches
 * it, in turn with the draws in the loop body, so one added draw moves the shapes after it. Glows
 * and bands of light go through the Heavenly pen, behind the clouds.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The land and the heavens that each theme has on its horizon.</summary>
internal static class Vistas
{
    public static void Hills(Pen pen, Theme theme)
    {
        var chance = new Chance(1);
        // The radius shrinks by 0.7 a band, the same as the width, so the translucent bands meet
        // without overlap or gap. The centre is 9 below the horizon, which puts the outer crown at
        // 27 - 9 = 18 degrees.
        foreach ((int i, uint band) in ((uint[])[0xFF9DB4, 0xFFC27A, 0xFFF08A, 0x9CEB9A, 0x8AD0FF, 0xC0A8FF]).Index())
            Bow(
                pen.Heavenly().At(Cutouts.Ahead + 6, -9, 0).Painted(Color.Hex(band).WithAlpha(0.55f)),
                radius: 27 - i * 0.7f,
                width: 0.7f
            );
        Mounds(
            pen.Painted(Color.Blend(theme.Land.Distance, theme.Atmosphere.Zenith, 0.35f).Lighter(0.2f)),
            theme,
            chance,
            count: 20,
            size: new(15, 7)
        );
        // The nearer row comes second to stand in front, and carries on with the same chance so
        // that it does not repeat the far row's pattern.
        Mounds(
            pen.Painted(Color.Blend(theme.Land.Turf, theme.Atmosphere.Horizon, 0.4f)),
            theme,
            chance,
            count: 26,
            size: new(12, 3.6f)
        );
    }

    public static void Cloudbanks(Pen pen, Theme theme)
    {
        var chance = new Chance(2);
        Color shade = Color.Blend(theme.Atmosphere.Horizon, theme.Atmosphere.Zenith, 0.08f);
        foreach ((_, Pen heap) in pen.Painted(Color.White).Scattered(11, chance).Aside(16))
        {
            // X and Y are a puff's centre and Z its radius. A heap reaches at most 9.4 + 3 * 1.15
            // = 12.85 sideways, so Aside(16) leaves over 3 degrees clear beside the track.
            // Clamping Y to 0 gives a flat base and keeps the shares in Fading from turning
            // negative.
            foreach (
                Vector3 puff in (Vector3[])
                    [
                        new(0, 4.6f, 4),
                        new(-4.6f, 2.4f, 3.4f),
                        new(5, 2.8f, 3.2f),
                        new(-9, 0.6f, 2.8f),
                        new(9.4f, 0.6f, 3),
                        new(0.6f, 0, 4.4f),
                    ]
            )
                heap.Fading(
                    shade,
                    [
                        .. Outlines
                            .Circle(puff.Z * chance.Between(0.9f, 1.15f), 24)
                            .Select(point => new Vector2(point.X + puff.X, MathF.Max(0, point.Y + puff.Y))),
                    ]
                );
        }
    }

    /// <summary>Mountains of jelly under icing, each with a cherry.</summary>
    public static void Puddings(Pen pen, Theme theme)
    {
        var chance = new Chance(3);
        Color haze = theme.Atmosphere.Horizon;
        foreach ((int i, Pen place) in pen.Scattered(22, chance).Aside(20))
        {
            Pen hill = place.Scaled(chance.Between(6, 8), chance.Between(6, 11), 1);
            hill.Painted(Color.Blend(theme.Festive(i % 2 * 3), haze, 0.1f)).Fading(haze, Outlines.Arc(1, 0, 180, 20));
            Pen icing = hill.Painted(theme.Palette.Light);
            // The radius of 1.01 hides the hill's rim. The arc closes on a level chord at 1.01 *
            // sin 48, about 0.75, and the drips centred at 0.76 break up that straight edge.
            icing.Plate(Outlines.Arc(1.01f, 48, 132, 10));
            foreach ((int drip, Pen spot) in icing.At(0, 0.76f, 0).Row(5, 0.265f).Index())
                spot.Scaled(0.14f, drip % 2 == 0 ? 0.1f : 0.2f, 1).Disc(1, 14);
            hill.At(0, 1.06f, 0).Painted(Color.Blend(Paints.Cherry, haze, 0.4f)).Scaled(0.11f, 0.09f, 1).Disc(1, 14);
        }
    }

    public static void Sunset(Pen pen, Theme theme)
    {
        Pen sun = pen.At(Cutouts.Ahead + 14, 0, 0);
        sun.Heavenly().At(0, 5, 0).Painted(Paints.Gold.WithAlpha(0.75f)).Scaled(1.6f, 1, 1).Aura(22);
        // The points are raised by 5, not the pen, because Fading measures its shares from the
        // pen's own height. The arc's ends lie at 5 - 8 * sin 38, about 0.07, so the sun is cut
        // off level at the horizon.
        sun.Painted(Color.Hex(0xFFFBD0))
            .Fading(
                Paints.Gold.Lighter(0.2f),
                [.. Outlines.Arc(8, -38, 218, 40).Select(point => point + new Vector2(0, 5))]
            );
        Mounds(
            pen.Painted(Color.Blend(theme.Land.Distance, theme.Atmosphere.Horizon, 0.4f)),
            theme,
            new Chance(4),
            count: 14,
            size: new(10, 3)
        );
    }

    public static void Crags(Pen pen, Theme theme)
    {
        Pen moon = pen.At(Cutouts.Ahead - 17, 10, 0);
        moon.Heavenly().Painted(theme.Palette.Second.Lighter(0.5f).WithAlpha(0.45f)).Aura(16);
        moon.Painted(Color.Hex(0xF4FFD2)).Disc(6, 48);
        // Z is a crater's radius. The farthest rim is about 4.4 from the moon's centre, inside its
        // disc of 6.
        foreach (
            Vector3 crater in (Vector3[])
                [new(-2, 2, 1.3f), new(2.4f, 0.4f, 0.9f), new(-0.4f, -2.8f, 1.1f), new(1.6f, 3.4f, 0.6f)]
        )
            moon.At(crater.X, crater.Y, 0).Painted(Color.Hex(0xD5EBAE)).Disc(crater.Z, 18);

        var chance = new Chance(5);
        foreach (
            (_, Pen place) in pen.Painted(Color.Blend(theme.Land.Distance, theme.Atmosphere.Horizon, 0.3f))
                .Scattered(70, chance)
        )
            place
                .Scaled(chance.Between(2, 4.5f), chance.Between(3, 9), 1)
                .Fading(
                    theme.Atmosphere.Horizon,
                    new(-1, 0),
                    new(1, 0),
                    new(0.5f, 0.55f),
                    new(chance.Between(-0.2f, 0.1f), 1)
                );
    }

    public static void Peaks(Pen pen, Theme theme)
    {
        Aurora(pen.Heavenly().Painted(Color.Hex(0x7DFFD0).WithAlpha(0.6f)), height: 12, phase: 0);
        Aurora(pen.Heavenly().Painted(Color.Hex(0xFFA8F0).WithAlpha(0.4f)), height: 17, phase: 2);
        var chance = new Chance(6);
        Color haze = theme.Atmosphere.Horizon;
        foreach ((_, Pen place) in pen.Scattered(36, chance).Aside(20))
        {
            Pen peak = place.Scaled(chance.Between(8, 12), chance.Between(5, 10.5f), 1);
            peak.Painted(theme.Land.Distance.Lighter(0.2f)).Fading(haze, new(-1, 0), new(0.2f, 0), new(0, 1));
            peak.Painted(theme.Land.Distance.Darker(0.08f)).Fading(haze, new(0.2f, 0), new(1, 0), new(0, 1));
            // The snow follows the faces: (-0.42, 0.58) and (0.4, 0.6) lie on the outer slopes and
            // (0.07, 0.65) on the ridge between light and dark. Move a slope or the ridge and
            // these must move too.
            peak.Painted(Color.White)
                .Plate(new(0, 1), new(-0.42f, 0.58f), new(-0.2f, 0.66f), new(-0.08f, 0.52f), new(0.07f, 0.65f));
            peak.Painted(haze)
                .Plate(new(0, 1), new(0.07f, 0.65f), new(0.22f, 0.54f), new(0.26f, 0.64f), new(0.4f, 0.6f));
        }
    }

    public static void City(Pen pen, Theme theme)
    {
        SlattedSun(pen.At(Cutouts.Ahead, 6.5f, 0), theme.Palette, radius: 9);
        var chance = new Chance(7);
        foreach ((int i, Pen place) in pen.Painted(theme.Land.Distance).Scattered(120, chance))
        {
            // The towers duck where the sun stands.

            float height = chance.Between(3, 10) * Scalar.Blend(0.45f, 1, place.DegreesOffTrack() / 24);
            place.Fading(
                theme.Atmosphere.Horizon.Darker(0.15f),
                new(-1.3f, 0),
                new(1.3f, 0),
                new(1.3f, height),
                new(-1.3f, height)
            );
            // A tower 4 high gets rows at 3.3, 2.55 and 1.8; one of 2.2 or less gets none. A pane
            // reaches at most 0.5 + 0.6 = 1.1 sideways, within the wall at 1.3.
            for (float y = height - 0.7f; y > 1.5f; y -= 0.75f)
                place
                    .At(chance.Between(-0.5f, 0.5f), y, 0)
                    .Painted(theme.Festive(i).WithAlpha(0.6f))
                    .Pane(chance.Between(0.3f, 1.2f), 0.24f);
        }
    }

    private static void Mounds(Pen pen, Theme theme, Chance chance, int count, Vector2 size)
    {
        // A parabola from (-1, 0) over (0, 1) to (1, 0), so size holds half the width and the full
        // height.
        Vector2[] outline = [.. Enumerable.Range(-10, 21).Select(i => new Vector2(i / 10f, 1 - i * i / 100f))];
        foreach ((_, Pen place) in pen.Scattered(count, chance))
            place
                .Scaled(size.X * chance.Between(0.8f, 1.2f), size.Y * chance.Between(0.6f, 1.2f), 1)
                .Fading(theme.Atmosphere.Horizon, outline);
    }

    private static void Bow(Pen pen, float radius, float width)
    {
        (Vector2[] outer, Vector2[] inner) = (
            Outlines.Arc(radius, 22, 158, 40),
            Outlines.Arc(radius - width, 22, 158, 40)
        );
        // The band is built from small quads because a plate needs its outline in sight of its
        // middle, which an arch lacks. Both arcs need equal steps to pair up by index.
        for (int i = 1; i < outer.Length; i++)
            pen.Plate(outer[i - 1], outer[i], inner[i], inner[i - 1]);
    }

    private static void Aurora(Pen pen, float height, float phase)
    {
        Pen clear = pen.Painted(pen.Color.WithAlpha(0));
        for (int x = 0; x < Cutouts.FullTurn; x++)
        {
            // One strip fades upwards over 7 degrees and the other downwards over 0.8, from a
            // shared bright line. The waves run 7 and 19 whole times round the sky, so the last
            // column meets the first without a seam.
            foreach (float reach in (float[])[7, -0.8f])
                pen.Join(Hem(pen, x, 0), Hem(pen, x + 1, 0), Hem(clear, x + 1, reach), Hem(clear, x, reach));
        }

        int Hem(Pen paint, float x, float lift)
        {
            float angle = float.DegreesToRadians(x);
            return paint.Corner(
                new(x, height + lift + 2.4f * MathF.Sin(angle * 7 + phase) + MathF.Sin(angle * 19), 0),
                Direction.Forward
            );
        }
    }

    private static void SlattedSun(Pen pen, Palette colors, float radius)
    {
        const int Slices = 60;
        pen.Heavenly().Painted(colors.Main.WithAlpha(0.6f)).Aura(radius * 2.2f);
        // Starts at slice 7, whose lower edge is at 6.5 - 6.9 = -0.4 for the city's sun, just
        // under the horizon. Below slice 42, every fifth is left out as a slat.
        for (int i = Slices / 8; i < Slices; i++)
        {
            if (i < Slices * 0.7f && i % 5 == 0)
                continue;
            (Vector2 low, Vector2 high) = (RimAt(i), RimAt(i + 1));
            pen.Painted(Color.Blend(colors.Main, colors.Accent, (i - 10f) / (Slices - 20)))
                .Plate(low, high, high with { X = -high.X }, low with { X = -low.X });
        }

        Vector2 RimAt(int slice)
        {
            // Slices 0 to 60 map to -1 to 1; outside that range the square root has no real value.
            // Slice 30 gives (radius, 0) and slice 60 the top point (0, radius).
            float y = slice * 2f / Slices - 1;
            return new Vector2(MathF.Sqrt(1 - y * y), y) * radius;
        }
    }
}
