/*
 * Describes the dinosaur in Cast.All, whose tail, muzzle and crest are built up from simple solids
 * on top of the common torso and skull.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A young dinosaur with a crest and a heavy tail.</summary>
internal sealed class Chomp : CharacterDesign
{
    private static readonly Color Hide = Color.Hex(0x4FD264);

    public override Outfit Outfit { get; } = new(Hide, Hide, Violet, Hide, Hide, Hide, Lemon, Violet);
    public override float Girth => 0.94f;
    public override float LimbRadius => 0.3f;
    public override float HairTop => 1.6f;

    protected override void DrawTorso(Pen pen)
    {
        pen.Painted(Hide).Shirt();
        // Sunk 0.26 into the torso, so just the front of the spot shows as a flat belly.
        pen.OnTorso(0, 0.58f).At(0, 0, -0.26f).Painted(Lemon).Spot(0.68f, 0.66f, 0.36f, 12);
        pen.Painted(Violet).Collar();
        // The plates below read points 2 to 4 of this curve, so it must yield at least five.
        Vector3[] tail = Curves.Sweep(5, new(0, 0.1f, -0.4f), new(-0.1f, -0.9f, -1.6f), new(-0.5f, -0.3f, -2.7f));
        pen.Painted(Hide).Tube(tail, 0.6f, 8, 0.02f);
        pen.OnTorso(180, 0.8f).Forwards().Painted(Orange).Tuft(0.22f, 0.42f, 5);
        // Lift and radius shrink along with the tapering tail: plate 2 sits 0.35 up with radius
        // 0.21, plate 4 sits 0.15 up with radius 0.16.
        for (int plate = 2; plate < 5; plate++)
            pen.At(tail[plate]).At(0, 0.55f - plate * 0.1f, 0).Painted(Orange).Tuft(0.26f - plate * 0.025f, 0.48f, 5);
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(Hide).Skull();
        pen.Cheeks(Lemon, yaw: 56);
        pen.Painted(Pine).Brows(slant: -4, spread: 28);
        pen.At(0, -0.4f, 0.78f).Painted(Hide.Lighter(0.15f)).Egg(0.66f, 0.3f, 0.62f, 12);
        // Lies between the upper and lower jaw and reaches less far forward than the upper one, so
        // it reads as an open mouth.
        pen.At(0, -0.56f, 0.72f).Painted(Wine).Egg(0.56f, 0.17f, 0.56f, 8);
        pen.At(0, -0.72f, 0.62f).Turned(14, 0, 0).Painted(Lemon).Egg(0.56f, 0.19f, 0.56f, 10);
        foreach (Pen side in pen.BothSides())
        {
            side.At(0.2f, -0.22f, 1.22f).Turned(-50, 0, 0).Painted(Pine).Spot(0.07f, 0.06f, 0.04f, 6);
            // Turned upside down, so the teeth point down from the upper jaw.
            side.At(0.2f, -0.48f, 1.25f).Turned(180, 0, 0).Painted(White).Cone(0.08f, 0.2f, 5);
            side.At(0.47f, -0.48f, 1.05f).Turned(180, 0, 0).Painted(White).Cone(0.08f, 0.2f, 5);
            side.Painted(Green.Darker(0.1f)).Patch(135, 12, Skulls.Oval(0.18f, 0.15f, 8));
            side.Painted(Green.Darker(0.1f)).Patch(112, -10, Skulls.Oval(0.11f, 0.1f, 8));
        }
    }

    /// <summary>
    /// The negative pitch lifts the eyes, away from the bulky muzzle.
    /// </summary>
    protected override void DrawEyes(Pen pen) => pen.Turned(-7, 0, 0).Eyes(Brown, spread: 28, size: 1.08f);

    protected override void DrawHair(Pen pen)
    {
        // Pitches run 55, 87, 119, 151, 183, over the crown and down to the back of the head. The
        // heights are greatest at plates 1 and 2, 0.66, and fall to 0.5 at the last.
        for (int plate = 0; plate < 5; plate++)
            pen.OutOfSkull(0, 55 + plate * 32)
                .Scaled(0.6f, 1, 1)
                .Painted(Orange)
                .Tuft(0.3f, 0.7f - MathF.Abs(plate - 1.5f) * 0.08f);
    }
}
