/*
 * Puts up an ice hall with a battlement and gate, then sets five towers round it through one
 * shared method. The tall tower stands in the middle, and BothSides gives each flank a front and a
 * rear one. Tower takes all its trim from radius and height, so a resized tower keeps its
 * proportions.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The winter fair's landmark: a castle of ice under a turning snow star.</summary>
internal static class Castle
{
    public static void Build(Rig rig)
    {
        (Pen pen, Theme theme) = (rig.Pen.Glowing(0.25f), rig.Theme);
        Color ice = rig.Colors.Main.Lighter(0.6f);
        pen.At(0, 0, 8).Painted(ice).Block(76, 28, 36);
        foreach (Pen merlon in pen.At(0, 28, 24).Painted(Color.White).Row(5, 11))
            merlon.Block(6.5f, 5, 4);
        pen.At(0, 0, 26.2f).Painted(rig.Colors.Dark).Opening(20, 23);
        pen.At(0, 0, 26.4f).Window(15, 20);
        Tower(pen.At(0, 0, -4), ice, theme.Festive(4), radius: 15, height: 84);
        foreach (Pen side in pen.BothSides())
        {
            Tower(side.At(39, 0, 22), ice, theme.Festive(3), radius: 10, height: 42);
            Tower(side.At(25, 0, -8), ice, rig.Colors.Main, radius: 10, height: 64);
        }
        // The middle tower's roof ends at 84 + 15 * 2.9 = 127.5, so the star clears it at 134;
        // move both together.
        rig.Part("Star", new(0, 134, -4)).Circling(45).Pen.Painted(Paints.Gold).Glowing(0.8f).Star(11, points: 6);
    }

    private static void Tower(Pen pen, Color wall, Color roof, float radius, float height)
    {
        pen.Painted(wall).Post(radius, height, 8);
        Pen top = pen.At(0, height, 0);
        top.Painted(roof)
            .Lathe([new(0, 0), new(radius * 1.35f, 0), new(radius * 0.55f, radius * 1.2f), new(0, radius * 2.9f)], 8);
        top.At(0, 0.5f, 0).Valance(radius * 1.36f, radius * 0.45f, 8, Color.White);
        top.At(0, -radius * 1.7f, radius).Window(radius * 0.5f, radius * 0.9f);
    }
}
