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
        for (int lamp = 0; lamp < 3; lamp++)
            pen.At((lamp - 1) * 0.32f, 0.88f, 0.87f).Painted(Rainbow[lamp * 2]).Glowing().Spot(0.12f, 0.11f, 0.08f, 6);
        pen.Painted(Gold).Tube([new(0, 0.8f, -0.8f), new(0, 0.8f, -1.3f)], 0.1f);
        foreach (Pen side in pen.BothSides())
        {
            side.At(1.02f, 1.16f, 0).Turned(0, 0, -25).Painted(Orange).Dome(0.45f, 8);
            side.At(0, 0.8f, -1.42f).Turned(0, 0, 50).At(0.3f, 0, 0).Painted(Gold).Band(0.32f, 0.16f, 0.16f, 8);
        }
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(Silver.Lighter(0.4f)).Skull();
        pen.Painted(Ink).Patch(0, -6, Outlines.RoundedRectangle(new Vector2(2, 1.05f), 0.4f, 4), layer: 2);
        pen.Scaled(1.02f).Painted(Cyan).Glowing().Smile(halfWidth: 11, pitch: -19, droop: 5);
        for (int vent = 0; vent < 3; vent++)
            pen.Painted(Steel).Patch(180, 8 - vent * 12, Faces.Oval(0.3f, 0.05f, 8));
        foreach (Pen side in pen.BothSides())
        {
            side.OutOfSkull(90, -8, 0.88f).Painted(Orange).Cylinder(0.36f, 0.26f, 10, 0.07f);
            side.OnSkull(90, -8, 1.14f).Painted(Cyan).Glowing().Spot(0.18f, 0.18f, 0.08f, 8);
        }
    }

    protected override void DrawEyes(Pen pen)
    {
        foreach (Pen side in pen.Glowing().BothSides())
        {
            side.Painted(Cyan).Patch(22, 0, Faces.Oval(0.15f, 0.22f), 4);
            side.Painted(White).Patch(22, 3, Faces.Oval(0.07f, 0.11f, 8), 5);
        }
    }

    protected override void DrawHair(Pen pen)
    {
        pen.At(0, 0.93f, 0).Painted(Orange).Dome(0.3f, 8);
        pen.Painted(Steel)
            .Tube([new(0, 1.1f, 0), new(0.08f, 1.35f, 0), new(-0.08f, 1.45f, 0), new(0, 1.7f, 0)], 0.05f, 5);
        pen.At(0, 1.78f, 0).Painted(Red).Glowing(0.7f).Egg(0.18f, 0.23f, 0.2f);
    }
}
