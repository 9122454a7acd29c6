using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>What makes a shape look like a fair: bulbs, flags, scallops and striped roofs.</summary>
internal static class Trimmings
{
    /// <summary>A pen that shines at night and is plain paint by day.</summary>
    public static Pen Lit(this Pen pen, Theme theme) => pen.Glowing(theme.IsNight ? 0.9f : 0.25f);

    public static void Bulb(this Pen pen, float radius) => pen.Fine().Glowing().Painted(Paints.Lamplight).Bead(radius);

    public static void BulbRing(this Pen pen, int count, float ringRadius, float bulbRadius)
    {
        foreach (Pen place in pen.Around(count, ringRadius))
            place.Bulb(bulbRadius);
    }

    /// <summary>A staff with a pennant, as on the top of a tent.</summary>
    public static void Pennant(this Pen pen, float height)
    {
        Pen unit = pen.Scaled(height);
        unit.Painted(Paints.Gold).Post(0.04f, 1, 3);
        unit.Glowing(0.4f).Sheet(new(0, 1, 0), new(0.8f, 0.76f, 0.1f), new(0, 0.55f, 0));
    }

    /// <summary>Scallops that hang from the rim of a lathe with as many sides.</summary>
    public static void Valance(this Pen pen, float radius, float drop, int count, params Color[] colors)
    {
        Vector2 half = Outlines.Polar(radius, 180f / count);
        foreach ((int i, Pen place) in pen.Turned(0, 90 + 180f / count, 0).Around(count, half.X).Index())
            place.Painted(colors[(count - 1 - i) % colors.Length]).Scallop(half.Y * 2, drop);
    }

    /// <summary>A rounded flap that hangs from the pen and faces +Z.</summary>
    public static void Scallop(this Pen pen, float width, float drop)
    {
        float x = width / 2;
        pen.Face(
            new(-x, 0, 0),
            new(-x * 0.85f, -drop * 0.6f, 0),
            new(-x * 0.35f, -drop, 0),
            new(x * 0.35f, -drop, 0),
            new(x * 0.85f, -drop * 0.6f, 0),
            new(x, 0, 0)
        );
    }

    /// <summary>A striped, sagging tent roof with its scallops, bulbs and pennant.</summary>
    public static void Canopy(this Pen pen, Theme theme, float radius, float height, int sides)
    {
        Palette colors = theme.Palette;
        Pen cloth = pen.Glowing(theme.IsNight ? 0.35f : 0.1f);
        cloth.Lathe(
            [new(radius, 0), new(radius * 0.55f, height * 0.3f), new(radius * 0.22f, height * 0.64f), new(0, height)],
            sides,
            [colors.Main, colors.Light]
        );
        pen.Painted(colors.Dark).Lathe([new(0, 0), new(radius, 0)], sides);
        pen.Lit(theme).Valance(radius, radius * 0.16f, sides, colors.Second, colors.Accent);
        pen.BulbRing(sides, radius * 1.01f, radius * 0.04f);
        pen.At(0, height * 0.95f, 0).Painted(colors.Accent).Pennant(radius * 0.4f);
    }

    /// <summary>Striped cloth that slopes down to the pen's height at its front, where it ends in scallops.</summary>
    public static void Awning(this Pen pen, Palette colors, int stripes, float stripeWidth, float reach, float rise)
    {
        float x = stripeWidth / 2;
        foreach ((int i, Pen stripe) in pen.Glowing(0.3f).Row(stripes, stripeWidth).Index())
        {
            Pen cloth = stripe.Painted(i % 2 == 0 ? colors.Main : colors.Light);
            cloth.Sheet(new(-x, 0, reach), new(x, 0, reach), new(x, rise, 0), new(-x, rise, 0));
            cloth.At(0, 0, reach).Scallop(stripeWidth, stripeWidth * 0.6f);
        }
    }

    /// <summary>A pitched roof whose ridge runs along Z.</summary>
    public static void Roof(this Pen pen, float width, float height, float depth, float thickness) =>
        pen.Extrusion(
            [
                new(-width / 2, 0),
                new(0, height),
                new(width / 2, 0),
                new(width / 2, thickness),
                new(0, height + thickness * 1.4f),
                new(-width / 2, thickness),
            ],
            depth
        );

    /// <summary>The walls of a house with its gable to the front.</summary>
    public static void Gabled(this Pen pen, float width, float eaves, float ridge, float depth) =>
        pen.Extrusion(
            [new(-width / 2, 0), new(width / 2, 0), new(width / 2, eaves), new(0, ridge), new(-width / 2, eaves)],
            depth
        );

    /// <summary>A window with a light behind it.</summary>
    public static void Window(this Pen pen, float width, float height) =>
        pen.At(0, 0, 0.3f).Glowing().Painted(Paints.Gold.Lighter(0.25f)).Opening(width, height);
}
