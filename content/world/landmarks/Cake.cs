/*
 * Stacks one tier drawing three times and dresses the top of the stack. Build gives each tier its
 * base height and a smaller radius, and Tier measures all its heights from that base. The candles,
 * the gold post and the star follow at the height where the last tier ends, the star as a part of
 * its own so that it can circle.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Candy Land's landmark: a tiered cake with burning candles and a turning star.</summary>
internal static class Cake
{
    private const int Tiers = 3;
    private const float TierHeight = 27;

    public static void Build(Rig rig)
    {
        // The radii come out as 50, 37 and 24, so each tier leaves a ledge 13 wide for the
        // cherries of the one below.
        for (int tier = 0; tier < Tiers; tier++)
            Tier(rig.Pen.At(0, tier * TierHeight, 0).Glowing(0.15f), rig.Theme, tier, radius: 50 - tier * 13);
        Pen top = rig.Pen.At(0, Tiers * TierHeight, 0);
        foreach ((int i, Pen place) in top.Around(5, 17).Index())
            Candle(place, rig.Theme.Festive(i));
        top.Painted(Paints.Gold).Post(1.2f, 30, 4);
        rig.Part("Star", new(0, Tiers * TierHeight + 40, 0))
            .Circling(50)
            .Pen.Painted(Paints.Gold)
            .Glowing(0.6f)
            .Star(14);
    }

    private static void Tier(Pen pen, Theme theme, int tier, float radius)
    {
        Palette colors = theme.Palette;
        Color sponge = tier == 1 ? colors.Dark.Lighter(0.12f) : colors.Strong(tier / 2);
        Color icing = tier == 1 ? colors.Main.Lighter(0.4f) : colors.Light;
        pen.Painted(sponge).Post(radius, TierHeight - 2, 16);
        Pen top = pen.At(0, TierHeight - 4, 0).Painted(icing).Shaded(0);
        top.Lathe([new(radius + 1.5f, 0), new(radius + 1, 2.6f), new(radius - 2, 4), new(0, 4)], 16);
        top.Valance(radius + 1.5f, 8, 16, icing);
        foreach ((int i, Pen sweet) in pen.At(0, 7, 0).Around(8, radius).Index())
            sweet.Painted(theme.Festive(2 + i % 3)).Boss(2.5f, Outlines.Circle(3.6f, 7));
        // The top tier asks for no cherries, because Build stands its candles there.
        foreach (
            Pen cherry in top.At(0, 6.5f, 0).Fine().Painted(Paints.Cherry).Around(tier < Tiers - 1 ? 8 : 0, radius - 5)
        )
            cherry.Ball(3.4f, 6);
    }

    private static void Candle(Pen pen, Color wax)
    {
        pen.Glowing(0.3f).Banded(2, 2, 18, 4, 4, wax, Color.White);
        pen.At(0, 22, 0).Glowing().Painted(Paints.Gold).Scaled(1, 1.8f, 1).Bead(2.8f);
    }
}
