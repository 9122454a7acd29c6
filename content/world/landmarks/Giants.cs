/*
 * Enlarges props from the kit until they fill an attraction's island. Each public method takes a
 * Rig and draws one scene: what stays still goes on rig.Pen, and what moves goes on the pen of a
 * part, which carries the animation. Recoloured themes keep repeated props from looking alike.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Props blown up to the size of a ride.</summary>
internal static class Giants
{
    public static void Sundaes(Rig rig)
    {
        Sweets.IceCream(rig.Pen.At(0, 0, -6).Scaled(4.4f), rig.Theme);
        Sweets.Muffin(rig.Pen.At(-34, 0, 16).Scaled(2.8f), rig.Theme.Recoloured(2));
        Sweets.Gumdrops(rig.Pen.At(32, 0, 18).Scaled(2.8f), rig.Theme);
    }

    /// <summary>Lollipops whose heads spin.</summary>
    public static void Pinwheels(Rig rig)
    {
        Vector3[] heads = [new(0, 92, -10), new(-40, 58, 8), new(38, 48, 14)];
        foreach ((int i, Vector3 head) in heads.Index())
        {
            // The foot keeps 0.7 of the head's X, so the outer sticks lean outwards: a head at -40
            // stands on a foot at -28.
            rig.Pen.Painted(rig.Colors.Light).Rod(head with { X = head.X * 0.7f, Y = 0 }, head, 2.2f, 5);
            // Heads shrink with i to scales 31, 25 and 19, and i % 2 turns neighbours opposite
            // ways, at -45, 45 and -45.
            Sweets.Swirl(
                rig.Part("Lollipop", head, scale: 31 - i * 6).Wheeling(i % 2 * 90 - 45).Pen,
                rig.Theme.Recoloured(i * 2)
            );
        }
    }

    public static void PumpkinPatch(Rig rig)
    {
        Figurines.Pumpkin(rig.Part("Pumpkin", scale: 6).Swaying(5, new JointPose(Turn: new(0, 22, 0))).Pen, rig.Theme);
        foreach (Pen side in rig.Pen.BothSides())
            Figurines.Pumpkin(side.At(44, 0, 26).Turned(0, 15, 0).Scaled(1.9f), rig.Theme);
    }

    public static void FestiveFir(Rig rig)
    {
        Plants.Fir(rig.Pen.Scaled(4.8f), rig.Theme);
        rig.Part("Star", new(0, 120, 0)).Circling(50).Pen.Glowing(0.8f).Painted(Paints.Gold).Star(12);
        foreach (Pen side in rig.Pen.BothSides())
            Figurines.Presents(side.At(32, 0, 34).Scaled(1.8f), rig.Theme);
    }

    public static void SnowFamily(Rig rig)
    {
        Figurines.Snowman(
            rig.Part("Snowman", scale: 4.6f).Swaying(3.4f, new JointPose(Turn: new(0, 14, 5))).Pen,
            rig.Theme
        );
        Figurines.Snowman(rig.Pen.At(40, 0, 22).Scaled(2), rig.Theme.Recoloured(1));
        Stalls.Hut(rig.Pen.At(-40, 0, 18).Scaled(2), rig.Theme.Recoloured(3));
    }
}
