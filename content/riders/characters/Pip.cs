/*
 * Describes one rider as colours, a hair height and drawings that CharacterDesign calls when its
 * meshes are first needed; the spikes come from one table in DrawHair, apart from the cropped hair
 * that stays on under a hat.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A boy with a blaze of spiky hair, in a hoodie and shorts.</summary>
internal sealed class Pip : CharacterDesign
{
    private static readonly Color Skin = Color.Hex(0xFFD0A6);
    private static readonly Color Ginger = Color.Hex(0xF4581C);

    /// <summary>
    /// Skin as the sixth colour bares the shins below the shorts. All eight arguments are colours,
    /// so a swapped pair would still compile.
    /// </summary>
    public override Outfit Outfit { get; } = new(Blue, Blue, White, Skin, Navy, Skin, White, Gold);
    public override float HairTop => 1.75f;

    protected override void DrawTorso(Pen pen)
    {
        pen.Painted(Blue).Shirt();
        pen.Painted(White).Hoop(-0.08f, 0.12f);
        pen.Painted(White).Collar();
        pen.At(0, 1.3f, -0.66f).Turned(-25, 0, 0).Painted(White).Egg(0.72f, 0.26f, 0.46f);
        pen.Painted(Gold).Badges(badge => badge.Star(1, 0.5f));
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Child(Skin);
        pen.Laugh();
        pen.Painted(Ginger.Darker(0.35f)).Brows(slant: 2);
        pen.Painted(Ginger).Crop(brow: 38, ears: 10, nape: -32);
    }

    protected override void DrawEyes(Pen pen) => pen.Eyes(Blue);

    protected override void DrawHair(Pen pen)
    {
        (float Yaw, float Pitch, float Length)[] spikes =
        [
            (0, 52, 0.85f),
            (48, 48, 0.7f),
            (-48, 48, 0.7f),
            (0, 85, 1),
            (95, 50, 0.8f),
            (-95, 50, 0.8f),
            (150, 52, 0.95f),
            (-150, 52, 0.95f),
            (128, 18, 0.65f),
            (-128, 18, 0.65f),
            (180, 20, 0.8f),
        ];
        foreach ((float yaw, float pitch, float length) in spikes)
        {
            // Roots at 0.92 lie inside the unit skull, so no gap shows. The added vector sweeps
            // spikes up and back: the one at pitch 52 in front rises at about 80 degrees.
            Vector3 outward = Skulls.PointAt(yaw, pitch);
            pen.At(outward * 0.92f)
                .Along(outward + new Vector3(0, 0.4f, -0.4f))
                .Painted(Color.Blend(Ginger, Orange, 0.5f))
                .Shaded(0.3f)
                .Tuft(0.38f, length);
        }
    }
}
