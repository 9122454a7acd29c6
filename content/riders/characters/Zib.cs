/*
 * Outlines an alien rider for CharacterDesign, with the third eye in DrawEyes so that all three
 * blink together, and the feelers in DrawHair so that a hat can hide them while the skin spots
 * remain.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>A three-eyed visitor with a wide head and glowing feelers, in a space suit.</summary>
internal sealed class Zib : CharacterDesign
{
    private static readonly Color Skin = Color.Hex(0xB08CFF);

    public override Outfit Outfit { get; } = new(White, White, Lime, Skin, White, White, Lime, Plum);
    public override float Girth => 0.62f;
    public override float LimbRadius => 0.22f;
    public override Vector3 HeadSize => new(1.45f, 1.05f, 1.2f);
    public override float HairTop => 1.9f;

    protected override void DrawTorso(Pen pen)
    {
        pen.Painted(White).Shirt();
        pen.Painted(Plum).Hoop(0, 0.25f);
        pen.At(0, 1.36f, 0).Painted(Lime).Band(1.15f, 0.3f, 0.5f);
        pen.Painted(Magenta).Badges(badge => badge.Glowing(0.5f).Spot(0.8f, 0.7f, 0.6f));
    }

    protected override void DrawHead(Pen pen)
    {
        pen.Painted(Skin).Skull();
        pen.Cheeks(Skin, yaw: 48);
        pen.Laugh(width: 0.17f, pitch: -25);
        // Yaws of 135 or more to either side keep the spots on the back of the head, away from the
        // face.
        foreach (
            (float yaw, float pitch, float size) in ((float, float, float)[])
                [(180, 20, 0.22f), (142, 38, 0.15f), (-135, 8, 0.17f), (135, -4, 0.12f), (-160, 52, 0.13f)]
        )
            pen.Painted(Violet).Patch(yaw, pitch, Skulls.Oval(size, size, 9));
        // The last point drops back from 0.38 to 0.26, which hollows the end of the ear into a
        // cup.
        foreach (Pen side in pen.Painted(Skin).BothSides())
            side.OutOfSkull(90, -8, 0.92f).Lathe([new(0.08f, 0), new(0.1f, 0.2f), new(0.22f, 0.38f), new(0, 0.26f)], 8);
    }

    protected override void DrawEyes(Pen pen)
    {
        pen.Eyes(Lime, spread: 29, size: 0.8f);
        // At yaw 0 the iris gets no inward shift. This eye ends near 13 degrees and its neighbours
        // begin near 19, so their equal layers never overlap.
        pen.Eye(Lime, yaw: 0, size: 1.1f, pitch: 6);
    }

    protected override void DrawHair(Pen pen)
    {
        Vector3 tip = new(0.66f, 1.72f, -0.15f);
        foreach (Pen side in pen.BothSides())
        {
            side.Painted(Skin).Tube(Curves.Sweep(4, new(0.25f, 0.9f, 0), new(0.25f, 1.5f, 0), tip), 0.08f, 5, 0.045f);
            // HeadSize evens out these radii: 0.17 * 1.45, 0.23 * 1.05 and 0.2 * 1.2 all come to
            // about 0.24, a round bulb.
            side.At(tip).Painted(Lime).Glowing(0.7f).Egg(0.17f, 0.23f, 0.2f);
        }
    }
}
