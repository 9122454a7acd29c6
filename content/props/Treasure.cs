/*
 * Draws coins and cut stones, and heaps made from them. The three coins differ only in the two
 * colours and the emblem delegate they pass to Token, which draws both faces. Crystal is Gem in
 * fixed colours. The heaps add no coin or stone shapes of their own: they move, turn and scale
 * pens and pass them to Coin, Stack, Crystal or Gem. Single pieces are centred on their pen,
 * whereas stacks rise from it.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Props;

/// <summary>The currencies, singly and in heaps. A single piece faces +Z and is 2 across.</summary>
public static class Treasure
{
    /// <summary>
    /// Token makes each half from this and Stack spaces coins by it, so stacked coins keep touching
    /// when it changes.
    /// </summary>
    private const float CoinThickness = 0.36f;

    public static void Coin(Pen pen) => Token(pen, Gold, Amber, face => face.Painted(Lemon).Star(0.66f, 0.2f));

    public static void HolidayCoin(Pen pen) => Token(pen, White, Red, Snowflake);

    /// <summary>
    /// The negative X scale mirrors the bolt's outline left to right.
    /// </summary>
    public static void ProgressCoin(Pen pen) =>
        Token(
            pen,
            Cyan,
            Blue,
            face => face.Painted(White).Scaled(-0.6f, 0.6f, 0.6f).Extrusion(ToyShapes.BoltOutline, 0.4f, 0.06f)
        );

    public static void Crystal(Pen pen) => Gem(pen, Violet, Lilac);

    /// <summary>A cut stone with its table up and its point down.</summary>
    public static void Gem(Pen pen, Color deep, Color pale)
    {
        // This must stay a constant, as the static local function Rim cannot capture a variable.
        // Keep it even too: with an odd count the alternating shades below would put two equal
        // ones side by side where the ring closes.
        const int facets = 8;
        pen = pen.Glowing(0.35f);
        // The negative index walks the rim the other way round, which turns this face upward; the
        // faces to the point use rising angles and turn down and outward.
        pen.Painted(pale.Lighter(0.4f)).Face([.. Enumerable.Range(0, facets).Select(i => Rim(-i, 0.58f, 0.8f))]);
        // The widest ring has its corners half a step off the table's. For i = 0, left is at 22.5
        // degrees, crown at 45 and right at 67.5. For i = 7, right is at 382.5, which is 22.5
        // again, so the ring closes.
        for (int i = 0; i < facets; i++)
        {
            (Vector3 left, Vector3 right) = (Rim(i + 0.5f, 1, 0.3f), Rim(i + 1.5f, 1, 0.3f));
            Vector3 crown = Rim(i + 1, 0.58f, 0.8f);
            pen.Painted(Color.Blend(deep, pale, 0.35f)).Face(left, crown, right);
            pen.Painted(pale).Face(Rim(i, 0.58f, 0.8f), crown, left);
            pen.Painted(Color.Blend(deep, pale, i % 2 * 0.3f)).Face(left, right, new Vector3(0, -1, 0));
        }

        static Vector3 Rim(float facet, float radius, float height)
        {
            Vector2 point = Outlines.Polar(radius, facet * 360 / facets);
            return new Vector3(point.X, height, point.Y);
        }
    }

    public static void CoinPile(Pen pen)
    {
        Stack(pen.At(0.9f, 0, -0.5f), 6);
        Stack(pen.At(-1.1f, 0, -0.2f), 4);
        Coin(pen.At(-0.3f, 0.9f, 1.3f).Turned(-14, 18, 8));
    }

    /// <summary>A money bag, spilling over.</summary>
    public static void CoinHeap(Pen pen)
    {
        Pen bag = pen.At(0.2f, 0, -0.8f).Painted(Tan).Shaded(0.3f);
        bag.Lathe([new(0, 0), new(1.5f, 0.1f), new(2.1f, 0.9f), new(2.1f, 1.9f), new(1.6f, 2.8f), new(0.8f, 3.4f)], 16);
        // The neck starts at the point where the bag ends, flares out, and returns to radius 0 to
        // close the mouth. The red ring sits over the join at 3.4.
        bag.Lathe([new(0.8f, 3.4f), new(1.1f, 3.9f), new(1.45f, 4.2f), new(0, 3.8f)], 12, [Tan, Tan.Darker(0.12f)]);
        bag.At(0, 3.4f, 0).Painted(Red).Torus(0.85f, 0.36f);
        bag.Turned(0, 25, 0).At(0, 1.9f, 2.05f).Turned(-12, 0, 0).Painted(Lemon).Star(0.8f, 0.2f);
        Stack(pen.At(-2, 0, 1).Scaled(0.8f), 5);
        Stack(pen.At(0.2f, 0, 2.1f).Scaled(0.8f), 1);
        Coin(pen.At(2.2f, 0.75f, 0.9f).Turned(-16, 35, 10).Scaled(0.8f));
    }

    public static void CrystalPile(Pen pen)
    {
        Crystal(pen.At(0, 1.5f, -0.4f).Scaled(1.35f));
        Gem(pen.At(-1, 0.6f, 1).Turned(15, 10, 24).Scaled(0.85f), Magenta, Pink);
        Crystal(pen.At(1.35f, 0.55f, 0.3f).Turned(15, 0, -26).Scaled(0.8f));
    }

    private static void Stack(Pen pen, int coins)
    {
        // A coin is centred on its pen, hence the half: centres lie at 0.18, 0.54 and so on, and
        // the lowest coin rests at height 0. The turn by -90 lays it flat, while the sine shifts
        // it by at most 0.1 for an uneven stack.
        for (int i = 0; i < coins; i++)
            Coin(pen.At(MathF.Sin(i * 2.4f) * 0.1f, (i + 0.5f) * CoinThickness, 0).Turned(-90, 0, i * 20));
    }

    private static void Token(Pen pen, Color rim, Color field, Action<Pen> emblem)
    {
        const float half = CoinThickness / 2;
        // Two pens half a turn apart each draw half the thickness, so the emblem reads from front
        // and back.
        foreach (Pen face in pen.Shaded(0).Glowing(0.3f).Around(2))
        {
            Pen disc = face.Forwards();
            disc.Painted(rim.Darker(0.18f)).Lathe([new(1, 0), new(1, half - 0.07f)], 28);
            // The rim peaks at 0.18 and drops to 0.1, where the field lies and the emblem starts.
            // The emblem gets the face pen, not the disc pen, so it is drawn facing +Z.
            disc.Painted(rim).Lathe([new(1, half - 0.07f), new(0.94f, half), new(0.8f, half), new(0.75f, 0.1f)], 28);
            disc.Painted(field).Lathe([new(0.75f, 0.1f), new(0, 0.1f)], 28);
            emblem(face.At(0, 0, 0.1f));
        }
    }

    private static void Snowflake(Pen pen)
    {
        // Forwards comes before Around so that the six arms spread within the coin's face. They
        // reach about 0.63, inside the field's 0.75.
        foreach (Pen arm in pen.Painted(White).Forwards().Around(6))
        {
            arm.Capsule(default, new Vector3(0, 0, 0.56f), 0.07f, 6);
            foreach (Pen side in arm.BothSides())
                side.Capsule(new Vector3(0, 0, 0.3f), new Vector3(0.15f, 0, 0.44f), 0.055f, 6);
        }
    }
}
