/*
 * Describes the panda in Cast.All: colours and proportions as properties, and drawing steps that
 * layer painted shapes on the torso and head, from which RiderModel has a CharacterModel made.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A round panda in dungarees, with a sprig of bamboo on his head.</summary>
internal sealed class Bao : CharacterDesign
{
    private static readonly Color Fur = Color.Hex(0x37344D);

    public override Outfit Outfit { get; } = new(Fur, Fur, Red, Fur, Red, Fur, White, Gold);
    public override float Girth => 1.06f;
    public override float LimbRadius => 0.34f;
    public override Vector3 HeadSize => new(1.32f, 1.1f, 1.2f);

    protected override void DrawTorso(Pen pen)
    {
        pen.Painted(White).Shirt();
        pen.Painted(Red).Hoop(-0.2f, 0.62f);
        pen.Painted(Fur).Hoop(1.05f, 1.5f);
        // Two straps in front at 26 degrees either side, and two behind at 180 - 26 = 154 and 180
        // + 26 = 206.
        foreach (float yaw in (float[])[-26, 26, 154, 206])
        {
            pen.OnTorso(yaw, 0.92f).Painted(Red).Box(0.2f, 0.8f, 0.1f);
            // Moved out by 0.05, half the strap's depth of 0.1, so that the button is not buried
            // in the strap.
            pen.OnTorso(yaw, 0.54f).At(0, 0, 0.05f).Painted(Gold).Spot(0.11f, 0.11f, 0.07f, 6);
        }
        pen.OnTorso(180, 0).Painted(White).Ball(0.3f, 8);
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(White).Skull();
        // Drawn once per side from one set of angles, so the eye patches mirror each other.
        foreach (Pen side in pen.Painted(Fur).BothSides())
            side.Patch(27, -4, Skulls.Oval(0.27f, 0.36f, 14), roll: 24);
        pen.Cheeks(White, yaw: 52);
        pen.OnSkull(0, -15, 0.98f).Painted(Ink).Spot(0.14f, 0.09f, 0.16f, 8);
        pen.Laugh(width: 0.18f, pitch: -25);
    }

    protected override void DrawEyes(Pen pen) => pen.Eyes(Brown, size: 0.8f);

    /// <summary>
    /// Draws the ears and the bamboo sprig. The leaves' height of 1.18 has to follow the stalk,
    /// which starts at 0.95.
    /// </summary>
    protected override void DrawHair(Pen pen)
    {
        foreach (Pen side in pen.BothSides())
        {
            side.At(0.7f, 0.8f, -0.05f).Painted(Fur).Egg(0.34f, 0.38f, 0.24f, 10);
            side.At(0, 1.18f, 0).Turned(0, 25, -50).Scaled(1, 1, 0.4f).Painted(Lime).Tuft(0.13f, 0.45f);
        }
        pen.At(0, 0.95f, 0).Painted(Green).Cylinder(0.05f, 0.28f, 5);
    }
}
