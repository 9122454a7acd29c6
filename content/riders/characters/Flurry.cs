/*
 * Describes the snowman in Cast.All, with a body of two snowballs in place of the usual shirt and
 * a tilted bucket where others have hair.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A snowman with twigs for arms and a bucket for a hat.</summary>
internal sealed class Flurry : CharacterDesign
{
    private static readonly Color Snow = Color.Hex(0xF2FAFF);

    public override Outfit Outfit { get; } = new(Brown, Brown, White, Red, Snow, Brown, White, Pine);
    public override float Girth => 1.08f;
    /// <summary>
    /// Thin limbs, together with the brown in the outfit, make the arms pass for twigs.
    /// </summary>
    public override float LimbRadius => 0.17f;
    public override Vector3 HeadSize => new(1.15f, 1.08f, 1.15f);
    public override float HairTop => 1.75f;

    protected override void DrawTorso(Pen pen)
    {
        pen.At(0, 0.25f, 0).Painted(Snow).Egg(1.03f, 0.8f, 1.03f, 14);
        pen.At(0, 0.98f, 0).Painted(Snow).Egg(0.86f, 0.6f, 0.86f, 12);
        pen.At(0, 0, -0.05f).Painted(Ink).Buttons(0.1f, 0.2f, 0.55f, 0.98f);
        pen.Painted(Red).Scarf();
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(Snow).Skull();
        pen.Cheeks(Snow);
        pen.OutOfSkull(0, -12).Painted(Orange).Tuft(0.15f, 0.8f, 7);
        pen.Painted(Ink).Smile(halfWidth: 22, pitch: -25, droop: 10);
    }

    protected override void DrawEyes(Pen pen) => pen.Eyes(Blue, size: 0.92f);

    protected override void DrawHair(Pen pen)
    {
        // Turned before it is moved, so the bucket slides along its own tilted axis; its parts all
        // start from this pen and tilt together.
        Pen bucket = pen.Turned(-14, 0, -16).At(0, 0.72f, 0);
        // The profile narrows from 0.72 to 0.54 and then closes: a bucket upside down.
        bucket.Painted(Blue).Lathe([new(0.72f, 0), new(0.54f, 0.92f), new(0, 0.92f)], 12);
        bucket.Painted(Silver).Band(0.8f, 0.16f, 0.15f);
        bucket.At(0, 0.9f, 0).Scaled(1, 0.4f, 1).Painted(Snow).Dome(0.58f, 12);
        // At height 0.48 the wall's radius is 0.72 - 0.18 * 0.48 / 0.92 = 0.626, so 0.63 lies just
        // outside it, and 11 degrees matches its slope.
        bucket.At(0, 0.48f, 0.63f).Turned(-11, 0, 0).Painted(Lemon).Star(0.26f, 0.08f);
    }
}
