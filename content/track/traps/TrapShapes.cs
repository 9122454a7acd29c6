using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>Shapes that several traps share.</summary>
internal static class TrapShapes
{
    private const float BandLength = 4.5f;

    /// <summary>A pole in red and white bands with round ends, lying along X and centred on the pen.</summary>
    public static void DangerPole(this Pen pen, float length, float radius)
    {
        int bands = (int)(length / BandLength / 2) * 2 + 1;
        pen = pen.Shaded(0).Turned(0, 0, 90);
        for (int band = 0; band < bands; band++)
        {
            float from = length * band / bands - length / 2;
            pen.Painted(Signals.Danger[band % 2])
                .Lathe([new(radius, from), new(radius, from + length / bands)], sides: 8);
        }
        pen.At(0, length / 2, 0).Painted(Signals.Red).Dome(radius, sides: 8);
        pen.Turned(180, 0, 0).At(0, length / 2, 0).Painted(Signals.Red).Dome(radius, sides: 8);
    }

    /// <summary>Two cross eyes that stare up the track.</summary>
    public static void Eyes(this Pen pen, float size)
    {
        foreach (int side in (int[])[-1, 1])
        {
            Pen eye = pen.Scaled(size).At(side * 1.15f, 0, 0);
            eye.Painted(Signals.Ink).Extrusion(Outlines.Circle(1.15f, 10), 0.2f);
            eye.Painted(Signals.White).Glowing().Extrusion(Outlines.Circle(0.95f, 10), 0.3f);
            eye.At(-side * 0.2f, -0.1f, 0).Painted(Signals.Ink).Extrusion(Outlines.Circle(0.45f, 8), 0.4f);
            eye.At(0, 0.95f, 0).Turned(0, 0, side * 20).Painted(Signals.Ink).Box(2.4f, 0.55f, 0.5f);
        }
    }

    /// <summary>A beam across the road on two posts that stand outside its edges.</summary>
    public static void Gantry(this Pen pen, float roadWidth, float height, Theme theme)
    {
        Palette palette = theme.Palette;
        float half = roadWidth / 2 + 3.5f;
        pen = pen.Floodlit(theme);
        pen.At(0, height, 0).Painted(palette.Main).Box(2 * half, 3, 3, bevel: 0.7f);
        pen.At(0, -Slab.Thickness - 0.5f, 0).Painted(palette.Dark).Box(2 * half, 3, 3);
        foreach (int side in (int[])[-1, 1])
        {
            Pen post = pen.At(side * half, 0, 0);
            post.At(0, -9, 0).Cylinder(1.7f, height + 9, sides: 6, stripes: [palette.Main, palette.Light]);
            post.At(0, height + 0.5f, 0).Painted(palette.Accent).Ball(3, sides: 8);
        }
    }
}
