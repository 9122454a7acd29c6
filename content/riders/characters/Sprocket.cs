/*
 * Builds a robot from boxes, cylinders and glowing parts instead of the shirt, child's head and
 * eyes that other riders use. CharacterDesign calls the drawings when the meshes are first needed,
 * scaling the torso by Girth and the head by HeadSize. Face parts are stacked by radius: the
 * screen lies lowest, with the smile and eyes above it, though the eyes are a mesh of their own.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A wind-up robot with a screen for a face.</summary>
internal sealed class Sprocket : CharacterDesign
{
    public override Outfit Outfit { get; } = new(Steel, Silver, Orange, Silver, Steel, Silver, Cyan, Orange);
    public override float Girth => 0.86f;
    public override float LimbRadius => 0.21f;
    public override float ShoeSize => 1.15f;
    public override Vector3 HeadSize => new(1.3f, 1, 1.15f);
    public override float HairTop => 1.95f;

    protected override void DrawTorso(Pen pen)
    {
        pen.At(0, 0.86f, 0).Painted(Silver).Box(1.85f, 1.05f, 1.65f, 0.26f);
        pen.At(0, -0.1f, 0).Cylinder(0.92f, 0.5f, 12, 0.08f, [Slate, Steel]);
        pen.At(0, 0.88f, 0.82f).Painted(Slate).Box(1.1f, 0.55f, 0.1f);
        // Lamps sit at -0.32, 0 and 0.32 and take entries 0, 2 and 4 of Rainbow, which therefore
        // needs at least five.
        for (int lamp = 0; lamp < 3; lamp++)
            pen.At((lamp - 1) * 0.32f, 0.88f, 0.87f).Painted(Rainbow[lamp * 2]).Glowing().Spot(0.12f, 0.11f, 0.08f, 6);
        pen.At(0, 0.86f, -0.82f).Painted(Slate).Box(0.7f, 0.72f, 0.1f);
        pen.At(0, 0.86f, -0.87f).Scaled(0.3f).Painted(Lemon).Glowing().Extrusion(ToyShapes.BoltOutline, 0.1f);
        foreach (Pen side in pen.BothSides())
            side.At(1.02f, 1.16f, 0).Turned(0, 0, -25).Painted(Orange).Dome(0.45f, 8);
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(Silver.Lighter(0.4f)).Skull();
        pen.Painted(Ink).Patch(0, -6, Skulls.Oval(1.05f, 0.62f, 18), layer: 4);
        // Layer 4 puts the screen at radius 1.054. Unscaled, the smile would reach only 1.02 +
        // 0.032 = 1.052 and be hidden beneath it.
        pen.Scaled(1.04f).Painted(Cyan).Glowing().Smile(halfWidth: 11, pitch: -19, droop: 5);
        for (int vent = 0; vent < 3; vent++)
            pen.Painted(Steel).Patch(180, 8 - vent * 12, Skulls.Oval(0.3f, 0.05f, 8));
        foreach (Pen side in pen.BothSides())
        {
            side.OutOfSkull(90, -8, 0.88f).Painted(Orange).Cylinder(0.36f, 0.26f, 10, 0.07f);
            // The cylinder starts at 0.88 and is 0.26 high, so 1.14 is its outer end.
            side.OnSkull(90, -8, 1.14f).Painted(Cyan).Glowing().Spot(0.18f, 0.18f, 0.08f, 8);
        }
    }

    protected override void DrawEyes(Pen pen)
    {
        // Layers 5 and 6 clear the screen's layer 4, which stays dark in a blink.
        foreach (Pen side in pen.Glowing().BothSides())
        {
            side.Painted(Cyan).Patch(22, 0, Skulls.Oval(0.15f, 0.22f), 5);
            side.Painted(White).Patch(22, 3, Skulls.Oval(0.07f, 0.11f, 8), 6);
        }
    }

    protected override void DrawHair(Pen pen)
    {
        pen.At(0, 0.93f, 0).Painted(Orange).Dome(0.3f, 8);
        pen.Painted(Steel)
            .Tube([new(0, 1.1f, 0), new(0.08f, 1.35f, 0), new(-0.08f, 1.45f, 0), new(0, 1.7f, 0)], 0.05f, 5);
        // HeadSize stretches this egg to about 0.23 each way, which makes it a round bulb.
        pen.At(0, 1.78f, 0).Painted(Red).Glowing(0.7f).Egg(0.18f, 0.23f, 0.2f);
        Pen key = pen.OutOfSkull(180, 24).Painted(Gold);
        key.Cylinder(0.09f, 0.45f, 6);
        foreach (Pen bow in key.At(0, 0.55f, 0).Turned(0, 70, 0).BothSides())
            bow.At(0.26f, 0, 0).Forwards().Torus(0.2f, 0.15f, 7);
    }
}
