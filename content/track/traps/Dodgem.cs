/*
 * Builds a solid striker that slides from side to side across the road. Build gives it a box
 * collider and Draw its looks, which move with it. Shuttle needs the car already in place, as it
 * takes the car's position for the middle of its path.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A bumper car that shuttles from one edge of the road to the other.</summary>
internal sealed record Dodgem : MovingTrap
{
    private static readonly Vector3 Size = new(13, 5, 8);

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        var middle = new Vector3(0, Size.Y / 2, 0);
        // Draw measures heights from the road, so the pen goes back down from the striker's
        // centre, which is 2.5 up.
        SceneObject car = AddStriker(stand, middle, pen => Draw(pen.At(-middle)));
        AddBox(car, Size);
        // On a road 53 wide the room is 40, so the centre moves 20 each way, or 15 between rails.
        Shuttle(car, road.Width - Size.X, site.Deck.Rails);
    }

    private static void Draw(Pen pen)
    {
        pen.At(0, 1, 0).Painted(Signals.Ink).Box(Size.X + 0.6f, 1.9f, Size.Z + 0.6f, bevel: 0.9f);
        pen.At(0, 2.3f, 0).Painted(Signals.White).Box(Size.X - 0.3f, 1.4f, Size.Z - 0.3f, bevel: 0.5f);
        pen.At(0, 4, 0).Painted(Signals.Red).Box(Size.X - 1, 4.4f, Size.Z - 1, bevel: 1.5f);
        pen.At(0, 6.4f, 1).Painted(Signals.White).Box(7, 2.4f, 4, bevel: 1);
        pen.At(0, 4.5f, 0.4f - Size.Z / 2).Eyes(1.25f);

        Pen mast = pen.At(0, 7, 2);
        mast.Painted(Signals.Ink).Cylinder(0.3f, 9, sides: 4);
        mast.Painted(Signals.Red).Sheet(new(0, 5.6f, 0), new(0, 8.8f, 0), new(5, 7.2f, 0));
        mast.At(0, 9.3f, 0).Painted(Signals.Bulb).Glowing().Ball(0.8f, sides: 6);
    }
}
