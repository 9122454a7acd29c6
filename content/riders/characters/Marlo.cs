/*
 * Gives CharacterDesign the colours, hair height and drawings for one rider's meshes, which are
 * built once on first use; the headband and curls stay in DrawHair, so a hat can replace them and
 * leave the crop from DrawHead.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A boy with a cloud of curls and a headband, in a team jacket.</summary>
internal sealed class Marlo : CharacterDesign
{
    private static readonly Color Skin = Color.Hex(0xB9774B);
    private static readonly Color Curls = Color.Hex(0x55303A);

    public override Outfit Outfit { get; } = new(Cream, Cream, Red, Skin, Teal, Teal, White, Gold);
    public override float HairTop => 1.85f;

    protected override void DrawTorso(Pen pen)
    {
        pen.Painted(Red).Shirt();
        pen.Painted(Cream).Hoop(-0.08f, 0.14f);
        pen.Painted(Cream).Collar();
        pen.Painted(Gold).Badges(badge => badge.Scaled(-1, 1, 1).Extrusion(ToyShapes.BoltOutline, 0.35f));
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Child(Skin);
        pen.Laugh(width: 0.3f);
        pen.Painted(Curls).Brows(slant: -6);
        pen.Painted(Curls).Crop(brow: 38, ears: 8, nape: -34, points: 0);
    }

    protected override void DrawEyes(Pen pen) => pen.Eyes(Brown);

    protected override void DrawHair(Pen pen)
    {
        // Leaning the crown back 24 degrees lifts the front of the band by about 0.46 and drops
        // the back as much, clearing the face.
        Pen crown = pen.Turned(-24, 0, 0);
        crown.At(0, 0.24f, 0).Painted(Gold).Band(1.14f, 0.26f, 0.14f, 14);
        // The 30-degree turn sets these three curls over gaps in the ring of six below, whose
        // curls are 60 degrees apart.
        foreach (Pen curl in crown.Turned(0, 30, 0).Painted(Curls.Lighter(0.1f)).Around(3))
            curl.At(0, 1.3f, 0.36f).Ball(0.62f, 7);
        foreach (Pen curl in crown.Painted(Curls.Lighter(0.05f)).Around(6))
            curl.At(0, 0.8f, 0.76f).Ball(0.58f, 7);
    }
}
