/*
 * Describes the clown in Cast.All, dressed in two-coloured shapes, with a ruff, a ring of curls
 * and a small tilted hat.
 */
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>The fair's clown: rainbow curls, a ruff and enormous shoes.</summary>
internal sealed class Jingles : CharacterDesign
{
    private static readonly Color Greasepaint = Color.Hex(0xFFF0E6);

    public override Outfit Outfit { get; } = new(Violet, Lemon, White, White, Lemon, Violet, White, Red);
    public override float Girth => 0.92f;
    public override float LimbRadius => 0.3f;
    public override float ShoeSize => 1.3f;
    public override Vector3 HeadSize => new(1.12f, 1.16f, 1.12f);
    public override float HairTop => 1.85f;

    protected override void DrawTorso(Pen pen)
    {
        pen.Shirt([Violet, Lemon]);
        // The profile runs out to 1.25 and back in to 0.4, which makes a wide, thin-edged ruff
        // round the neck.
        pen.At(0, 1.42f, 0)
            .Lathe([new(0.5f, -0.2f), new(1.25f, -0.14f), new(1.25f, 0), new(0.4f, 0.2f)], 16, [White, Cyan]);
        pen.Painted(Red).Buttons(0.15f, 0.5f, 0.92f);
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(Greasepaint).Skull();
        pen.Cheeks(Pink);
        pen.OnSkull(0, -12, 1.08f).Painted(Red).Ball(0.19f, 8);
        // Painted before the laugh, as a red surround for it.
        pen.Painted(Red).Patch(0, -30, Skulls.Oval(0.42f, 0.2f, 14));
        pen.Laugh(width: 0.3f, pitch: -25);
        pen.Painted(Blue).Brows(slant: -16);
        pen.Painted(Orange).Crop(brow: 62, ears: 6, nape: -34, points: 0);
    }

    protected override void DrawEyes(Pen pen) => pen.Eyes(Violet);

    protected override void DrawHair(Pen pen)
    {
        // One curl per rainbow colour, every 40 degrees from yaw 80. The row is even about the
        // back, yaw 180, when it ends at 280, which takes six colours; another count needs a new
        // start or step.
        for (int curl = 0; curl < Rainbow.Length; curl++)
            pen.OnSkull(80 + curl * 40, 20, 1.06f).Painted(Rainbow[curl]).Ball(0.48f, 9);
        Pen hat = pen.Turned(0, 0, 12).At(0, 1, 0);
        hat.Cone(0.42f, 0.8f, 8, [Teal, White]);
        // Sits at 0.8, the height of the cone, so the two numbers change together.
        hat.At(0, 0.8f, 0).Painted(Red).Ball(0.14f, 6);
    }
}
