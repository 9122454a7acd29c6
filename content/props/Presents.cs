/*
 * Draws a treasure chest, closed or open, and a wrapped gift box. Both chests go through Chest,
 * which builds the body and brass and then gives Lid a pen already swung about the hinge, so only
 * the angle differs. OpenChest then fills the body with coins and a crystal from Treasure. The
 * constants tie body, trim, lid and hoard together, but the latch's height and the straps' places
 * are plain numbers that do not follow them.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Props;

/// <summary>What prizes come in. Each stands on the pen and faces +Z.</summary>
public static class Presents
{
    private const float ChestWidth = 3.2f;
    private const float ChestHeight = 1.5f;
    private const float LidRadius = 1.1f;

    public static void ClosedChest(Pen pen) => Chest(pen, lidDegrees: 0);

    public static void OpenChest(Pen pen)
    {
        Chest(pen, lidDegrees: 80);
        // Heights in the hoard count from the body's top edge, not from the ground.
        Pen hoard = pen.At(0, ChestHeight, 0);
        hoard.Painted(Cocoa).Box(ChestWidth - 0.2f, 0.12f, LidRadius * 2 - 0.2f);
        hoard.Painted(Amber).Glowing(0.6f).Scaled(1.45f, 0.55f, 0.95f).Dome(1, 14);
        var chance = new Chance(4);
        for (int i = 0; i < 9; i++)
        {
            // Integer division splits the nine coins into rows. Coins 0 to 4 run from x -1.1 to
            // 1.1 at the back; coins 5 to 8 run from -0.8 to 0.85, 0.2 lower and 0.6 further
            // forward.
            Pen place = hoard.At(i % 5 * 0.55f - 1.1f + i / 5 * 0.3f, 0.55f - i / 5 * 0.2f, i / 5 * 0.6f - 0.05f);
            // Each coin takes two draws, X before Y, so an extra draw here would shift the tilt of
            // the coins after it.
            Treasure.Coin(place.Turned(chance.Between(-65, -25), chance.Between(-10, 50), 0).Scaled(0.42f));
        }
        Treasure.Crystal(hoard.At(0.4f, 0.95f, 0.1f).Turned(10, 0, -18).Scaled(0.62f));
    }

    public static void GiftBox(Pen pen)
    {
        (Color paper, Color ribbon) = (Magenta, Gold);
        pen.At(0, 0.9f, 0).Painted(paper).Shaded(0.25f).Box(2.2f, 1.8f, 2.2f, 0.1f);
        pen.At(0, 1.95f, 0).Painted(paper.Lighter(0.2f)).Box(2.5f, 0.6f, 2.5f, 0.12f);
        foreach (Pen wrap in (Pen[])[pen.Painted(ribbon), pen.Painted(ribbon).Turned(0, 90, 0)])
        {
            // The band is 2.28 deep against the box's 2.2, so it stands 0.04 proud at each end
            // instead of sharing a surface with the paper. The pen turned by 90 degrees covers the
            // other two sides.
            wrap.At(0, 0.9f, 0).Box(0.5f, 1.82f, 2.28f, 0.04f);
            wrap.At(0, 1.96f, 0).Box(0.54f, 0.66f, 2.58f, 0.08f);
        }
        Pen bow = pen.At(0, 2.4f, 0).Turned(0, 20, 0).Painted(ribbon);
        bow.Ball(0.32f);
        foreach (Pen side in bow.BothSides())
            side.Turned(0, 0, 32).At(0.68f, 0, 0).Scaled(1.3f, 0.85f, 2).Forwards().Torus(0.42f, 0.26f);
    }

    private static void Chest(Pen pen, float lidDegrees)
    {
        for (int plank = 0; plank < 3; plank++)
        {
            // Each plank is 0.5 high and is placed by its middle: 0.25, 0.75 and 1.25 fill the
            // height of 1.5.
            pen.At(0, (plank + 0.5f) * ChestHeight / 3, 0)
                .Painted(Brown.Lighter(plank * 0.06f))
                .Box(ChestWidth, ChestHeight / 3, LidRadius * 2, 0.05f);
        }
        Pen brass = pen.Painted(Gold).Glowing(0.15f);
        brass.At(0, ChestHeight - 0.08f, 0).Box(ChestWidth + 0.2f, 0.24f, LidRadius * 2 + 0.2f, 0.06f);
        foreach (Pen side in brass.BothSides())
            side.At(1.15f, 0.7f, 0).Box(0.42f, ChestHeight, LidRadius * 2 + 0.16f, 0.06f);
        Pen latch = brass.At(0, 1.25f, LidRadius + 0.12f);
        latch.Box(0.75f, 0.85f, 0.25f, 0.11f);
        latch.At(0, 0.05f, 0.12f).Painted(Cocoa).Spot(0.13f, 0.13f);
        latch.At(0, -0.12f, 0.12f).Painted(Cocoa).Spot(0.07f, 0.17f);
        // The pen moves to the back top edge, turns there, and then comes forward by the same
        // radius, so the lid swings about its back edge. At 0 degrees the two moves cancel and the
        // lid lies over the body.
        Lid(pen.At(0, ChestHeight + 0.04f, -LidRadius).Turned(-lidDegrees, 0, 0).At(0, 0, LidRadius));
    }

    private static void Lid(Pen pen)
    {
        pen.Painted(Wine).Box(ChestWidth - 0.4f, 0.1f, LidRadius * 2 - 0.4f, 0.04f);
        // The extrusion's length runs along the pen's Z, so a quarter turn lays it along the
        // chest's width. The straps' places of 1.15 then line up with those on the body.
        Pen across = pen.Turned(0, 90, 0);
        across.Painted(Brown.Lighter(0.14f)).Extrusion(Outlines.Arc(LidRadius, 0, 180, 8), ChestWidth, 0.06f);
        foreach (float place in (float[])[-1.15f, 1.15f])
            across
                .At(0, -0.02f, place)
                .Painted(Gold)
                .Extrusion(Outlines.Arc(LidRadius + 0.1f, 0, 180, 8), 0.42f, 0.05f);
    }
}
