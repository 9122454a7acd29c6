/*
 * Shapes a fox for CharacterDesign, which scales the torso drawing by Girth and the head by
 * HeadSize; the ears belong to DrawHair and vanish under a hat, while the muzzle and cheek fur
 * belong to DrawHead and stay.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A fox with tall ears and a bushy tail, in a scarf.</summary>
internal sealed class Rusty : CharacterDesign
{
    public override Outfit Outfit { get; } = new(Green, Orange, Cream, Cocoa, Orange, Cocoa, Cream, Green);
    public override float Girth => 0.7f;
    public override Vector3 HeadSize => new(1.24f, 1.04f, 1.12f);
    public override float HairTop => 1.6f;

    protected override void DrawTorso(Pen pen)
    {
        pen.Painted(Green).Shirt();
        pen.Painted(Cream).Hoop(0.55f, 0.8f);
        pen.Painted(Gold).Scarf();
        // The torso pen is narrowed to 0.7 across and in depth. Widening by 1.35 brings both back
        // to about 0.95, and must come before the turn, or the tail would be squashed along its
        // length.
        Pen tail = pen.At(0.1f, -0.15f, -0.6f).Scaled(1.35f, 1, 1.35f).Along(new Vector3(-0.12f, -0.05f, -1));
        tail.Painted(Orange).Lathe([new(0.14f, 0), new(0.42f, 0.55f), new(0.6f, 1.15f), new(0.56f, 1.6f)], 9);
        // Starts on the ring where the orange part ends, radius 0.56 at 1.6; change both together
        // or the tail splits.
        tail.Painted(White).Lathe([new(0.56f, 1.6f), new(0.36f, 2.05f), new(0, 2.5f)], 9);
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(Orange).Skull();
        foreach (Pen side in pen.Painted(Cream).BothSides())
        {
            side.Patch(30, -30, Skulls.Oval(0.62f, 0.42f), roll: 14);
            side.OutOfSkull(80, -22, 0.88f).Tuft(0.3f, 0.62f);
            side.OutOfSkull(88, -2, 0.88f).Painted(Orange).Tuft(0.24f, 0.46f);
        }
        pen.OnSkull(0, -17, 0.94f).Painted(Cream).Spot(0.27f, 0.19f, 0.4f);
        pen.OnSkull(0, -14, 1.31f).Painted(Ink).Egg(0.12f, 0.085f, 0.09f, 6);
        pen.Laugh(width: 0.2f, pitch: -29);
        // The spread matches the one in DrawEyes, which keeps the brows above the eyes.
        pen.Painted(Cream).Brows(slant: 14, spread: 27);
    }

    protected override void DrawEyes(Pen pen) => pen.Eyes(Green, spread: 27);

    protected override void DrawHair(Pen pen)
    {
        foreach (Pen side in pen.BothSides())
        {
            Pen ear = side.At(0.55f, 0.72f, -0.05f).Turned(0, 12, -20).Scaled(1, 1, 0.6f);
            ear.Painted(Orange).Lathe([new(0.36f, -0.1f), new(0.46f, 0.25f), new(0.29f, 0.72f)], 8);
            // Shares the ring at 0.72 with the orange part, so the ear changes colour without a
            // gap.
            ear.Painted(Cocoa).Lathe([new(0.29f, 0.72f), new(0, 1.2f)], 8);
            ear.At(0, 0.15f, 0.3f).Turned(-8, 0, 0).Painted(Cream).Tuft(0.25f, 0.65f);
        }
    }
}
