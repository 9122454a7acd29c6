/*
 * Draws four emblems, each by a method that takes a pen and leaves its shapes there. Colour, glow
 * and position travel with the pen: a call such as At or Painted gives a derived pen, so parts
 * branch off from a common one without disturbing each other. Bundles uses the emblems for the
 * cards of bonuses and wheel spins.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Props;

/// <summary>The emblems of the three bonuses and of a spin of the wheel. Each faces +Z.</summary>
public static class Charms
{
    /// <summary>A winged pair of chevrons.</summary>
    public static void DoubleJump(Pen pen)
    {
        // Both chevrons share this outline. It is about 0.6 high in the arms and they are set 0.9
        // apart, so a gap of about 0.3 remains.
        Vector2[] chevron =
        [
            new(0, 0.55f),
            new(-0.85f, -0.15f),
            new(-0.85f, -0.7f),
            new(0, -0.05f),
            new(0.85f, -0.7f),
            new(0.85f, -0.15f),
        ];
        pen = pen.Glowing(0.3f);
        pen.At(0, 0.65f, 0).Glowing(0.55f).Painted(Lime).Extrusion(chevron, 0.5f, 0.1f);
        pen.At(0, -0.25f, 0).Glowing(0.55f).Painted(Green).Extrusion(chevron, 0.5f, 0.1f);
        foreach (Pen wing in pen.Painted(White).BothSides())
        {
            // Each feather turns at the wing's root before it moves out by 0.6, which makes a fan
            // at -35, -65 and -95 degrees, with sizes falling from 0.62 to 0.51 and 0.4.
            for (int feather = 0; feather < 3; feather++)
                wing.At(0.6f, -0.3f, -0.2f)
                    .Turned(0, 0, -35 - feather * 30)
                    .At(0, 0.6f, 0)
                    .Egg(0.2f, 0.62f - feather * 0.11f, 0.12f, 10);
        }
    }

    /// <summary>Two coins and a plus.</summary>
    public static void CoinMultiplier(Pen pen)
    {
        Treasure.Coin(pen.At(0.45f, 0.35f, -0.5f).Turned(0, 0, -14).Scaled(0.88f));
        Treasure.Coin(pen.At(-0.2f, -0.15f, 0).Turned(0, 0, 10));
        Pen plus = pen.At(-0.85f, -0.7f, 0.4f).Glowing(0.3f);
        foreach (Pen bar in (Pen[])[plus, plus.Turned(0, 0, 90)])
        {
            // The green bar is 0.2 smaller both ways, which leaves a white border of 0.1, and sits
            // further forward so that it shows.
            bar.Painted(White).Box(1.2f, 0.52f, 0.2f, 0.1f);
            bar.At(0, 0, 0.08f).Painted(Green).Box(1, 0.32f, 0.24f, 0.1f);
        }
    }

    /// <summary>A skip sign in a glowing portal.</summary>
    public static void Teleport(Pen pen)
    {
        Pen portal = pen.Forwards().Glowing(0.45f);
        portal.Painted(Magenta).Torus(1, 0.3f, 28);
        portal.At(0, -0.1f, 0).Cylinder(0.95f, 0.05f, 28, stripes: [Plum, Plum, Violet, Violet]);
        // Seen from the front, -X is to the right.
        Pen sign = pen.At(0, 0, 0.15f).Scaled(-1, 1, 1).Painted(Ice).Glowing(0.6f);
        // The arrows span -0.58 to 0 and -0.08 to 0.5, and the bar starts at 0.45, so the parts
        // overlap and read as one sign.
        foreach (float x in (float[])[-0.58f, -0.08f])
            sign.At(x, 0, 0).Extrusion([new(0, -0.45f), new(0.58f, 0), new(0, 0.45f)], 0.24f, 0.04f);
        sign.At(0.54f, 0, 0).Box(0.18f, 0.86f, 0.24f, 0.05f);
    }

    /// <summary>A prize wheel with its pointer.</summary>
    public static void WheelSpin(Pen pen)
    {
        pen = pen.Glowing(0.3f);
        Pen wheel = pen.Forwards();
        // Repeating each colour four times makes a wedge out of four neighbouring stripes.
        wheel.Cylinder(1, 0.1f, 24, stripes: [.. Rainbow.SelectMany(color => Enumerable.Repeat(color, 4))]);
        wheel.At(0, 0.08f, 0).Painted(Gold).Torus(1.02f, 0.24f, 24);
        foreach (Pen bulb in wheel.Around(12))
            bulb.At(1.02f, 0.19f, 0).Painted(White).Ball(0.065f, 6);
        pen.At(0, 0, 0.1f).Painted(White).Spot(0.26f, 0.26f, 0.2f, 14);
        // The half turn points the tuft down from above the rim onto the wheel.
        pen.At(0, 1.1f, 0.26f).Turned(0, 0, 180).Scaled(1, 1, 0.5f).Painted(Red).Tuft(0.24f, 0.55f, 10);
    }
}
