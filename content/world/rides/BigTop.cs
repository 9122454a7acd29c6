/*
 * Builds a large striped tent with a porch in front, and reuses the tent from Stalls, enlarged and
 * recoloured, on either side. Everything goes into the rig's own pen, so nothing here moves.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>A circus tent between two small ones.</summary>
internal static class BigTop
{
    public static void Build(Rig rig)
    {
        (Pen pen, Theme theme) = (rig.Pen, rig.Theme);
        pen.Glowing(theme.IsNight ? 0.3f : 0).Post(41, 27, 20, 38, [rig.Colors.Light, rig.Colors.Main]);
        pen.At(0, 27, 0).Canopy(theme, 45, 50, 20);
        // The porch is 14 deep around z = 40, so its back is buried in the tent wall.
        Porch(pen.At(0, 0, 40), theme);
        foreach (Pen side in pen.BothSides())
            Stalls.Tent(side.At(46, 0, 22).Scaled(1.4f), theme.Recoloured(2));
    }

    private static void Porch(Pen pen, Theme theme)
    {
        pen.Painted(theme.Palette.Second).Gabled(24, 19, 28, 14);
        pen.At(0, 17, 0).Painted(theme.Palette.Accent).Roof(30, 11, 16, 2);
        pen.At(0, 0, 7.2f).Lit(theme).Painted(theme.IsNight ? Paints.Gold : theme.Palette.Dark).Opening(14, 19);
        pen.At(0, 36, 6).Painted(Paints.Gold).Glowing(0.6f).Star(7);
    }
}
