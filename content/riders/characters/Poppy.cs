/*
 * Defines one rider for CharacterDesign, which turns the drawings into shared meshes on first use;
 * the lashes are drawn with the eyes so that they blink together, and the pigtails with the hair
 * so that a hat can hide them.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A girl with two big pigtails, in a pleated skirt.</summary>
internal sealed class Poppy : CharacterDesign
{
    private static readonly Color Skin = Color.Hex(0xFFDCC2);
    private static readonly Color Rose = Color.Hex(0xFF62AE);

    public override Outfit Outfit { get; } = new(Lemon, Skin, Teal, Skin, Plum, Plum, White, Magenta);
    public override float Girth => 0.68f;
    public override float LimbRadius => 0.24f;
    public override float HairTop => 1.25f;

    protected override void DrawTorso(Pen pen)
    {
        pen.Painted(Lemon).Shirt();
        pen.Painted(White).Collar();
        // Points are radius and height: from under the skirt out to the hem, then up to the waist.
        // The torso pen is already scaled by Girth, so the hem ends at 1.62 * 0.68, about 1.1.
        pen.Lathe([new(0.8f, -0.2f), new(1.62f, -0.34f), new(1.35f, 0), new(0.98f, 0.3f)], 14, [Teal, Mint]);
        pen.Painted(Magenta)
            .Badges(badge => badge.At(0, 0.15f, 0).Scaled(0.85f).Extrusion(ToyShapes.HeartOutline, 0.3f));
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Child(Skin);
        pen.Laugh(width: 0.21f);
        pen.Painted(Rose).Crop(brow: 29, ears: 4, nape: -48, points: 9);
    }

    protected override void DrawEyes(Pen pen)
    {
        pen.Eyes(Teal, size: 1.1f);
        // At size 1.1 an eye reaches about 13 degrees to each side of yaw 25, so a lash at 38 sits
        // on its outer corner.
        foreach (Pen side in pen.Painted(Ink).BothSides())
            side.Patch(38, 7, Skulls.Oval(0.11f, 0.035f, 6), 2, roll: 30);
    }

    protected override void DrawHair(Pen pen)
    {
        foreach (Pen side in pen.BothSides())
        {
            Pen tie = side.OnSkull(112, 38, 1.1f);
            tie.Forwards().Painted(Lemon).Band(0.3f, 0.26f, 0.16f, 8);
            // The tail's own up axis points down and outwards, so greater heights in the profile
            // lie nearer the tip.
            Pen tail = side.At(1.22f, 0.85f, -0.52f).Along(new Vector3(0.42f, -1, -0.4f));
            tail.Painted(Rose.Lighter(0.12f))
                .Lathe(
                    [
                        new(0, -0.36f),
                        new(0.33f, -0.2f),
                        new(0.5f, 0.25f),
                        new(0.46f, 0.75f),
                        new(0.24f, 1.3f),
                        new(0, 1.7f),
                    ],
                    9
                );
        }
        pen.Painted(Rose)
            .Tube(Curves.Sweep(4, new(0, 1, 0.2f), new(0, 1.6f, 0.2f), new(0.1f, 1.3f, 0.7f)), 0.11f, 5, 0.01f);
    }
}
