/*
 * Draws lamp posts that only look lit: glowing paint and halos, with no light source added.
 * Heights are worked out from Height, so moving it lifts the light and stretches the post below.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The posts that line the track. Each carries its light at <see cref="Height"/>.</summary>
internal static class Lamps
{
    public const float Height = 19;

    public static void Globe(Pen pen, Theme theme)
    {
        pen.Banded(0.65f, 0.45f, Height - 1.5f, 5, 5, theme.Palette.Second, theme.Palette.Light);
        // The cup opens to 1.4 at a height of 17.6, where the glass ball is about 1.3 in radius,
        // so it hides both the ball's underside and the pole's end at 17.5.
        pen.At(0, Height - 2.6f, 0).Fine().Painted(Paints.Gold).Post(0.5f, 1.2f, 6, 1.4f);
        Pen light = pen.At(0, Height, 0).Glowing(0.85f).Painted(Paints.Lamplight);
        light.Ball(1.9f, 8);
    }

    public static void Lantern(Pen pen, Theme theme)
    {
        Pen iron = pen.Painted(theme.Palette.Dark.Lighter(0.1f));
        iron.Lathe([new(1.1f, 0), new(0.45f, 3), new(0.35f, Height - 2)], 5);
        Pen light = pen.At(0, Height, 0)
            .Glowing()
            .Painted(theme.IsNight ? theme.Palette.Second.Lighter(0.3f) : Paints.Gold.Lighter(0.35f));
        // The glass runs from 17, where the post ends, to 20.4, where the roof begins.
        light.At(0, -2, 0).Lathe([new(0, 0), new(1.1f, 0), new(1.8f, 3.4f)], 6);
        light.Halo(8);
        iron.At(0, Height + 1.4f, 0).Cone(2.5f, 2.2f, 6);
    }

    public static void Tube(Pen pen, Theme theme)
    {
        pen.Painted(theme.Palette.Dark.Lighter(0.2f)).Post(1, 4, 5, 0.7f);
        Pen light = pen.Glowing().Painted(theme.Palette.Main);
        light.At(0, 4, 0).Painted(theme.Palette.Main.Lighter(0.3f)).Post(0.45f, Height - 5, 4);
        light.At(0, Height * 0.6f, 0).Scaled(0.3f, 1, 1).Halo(14);
        light.At(0, Height, 0).Painted(Color.White).Scaled(1, 1.5f, 1).Bead(1.4f);
    }
}
