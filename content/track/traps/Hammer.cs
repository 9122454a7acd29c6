using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A mallet that hangs from a gantry and swings across the road.</summary>
internal sealed record Hammer : MovingTrap
{
    private const float Arm = 33;
    private const float HeadRadius = 4.6f;
    private const float HeadLength = 12;
    private const float SwingDegrees = 48;

    private static readonly Vector3 Pivot = new(0, Arm + HeadRadius + 1.2f, 0);

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        // On a narrow road the head swings out far past the edges, and the posts have to stand clear of it.
        float room = MathF.Max(road.Width, 2 * Arm * MathF.Sin(float.DegreesToRadians(SwingDegrees)) + HeadLength);
        stand.ShowStanding(pen => pen.Gantry(room, Pivot.Y, site.Theme));
        SceneObject head = AddStriker(stand, Pivot + Direction.Down * Arm, Draw);
        AddBox(head, new Vector3(HeadLength, 1.8f * HeadRadius, 1.8f * HeadRadius));
        Move(head, Swing);
    }

    private static TrapPose Swing(float round)
    {
        Quaternion swing = Rotations.FromEuler(0, 0, SwingDegrees * ToAndFro(round));
        return new TrapPose(Pivot + swing.Apply(Direction.Down * Arm), swing);
    }

    private static void Draw(Pen pen)
    {
        pen.At(0, Arm / 2, 0).Turned(0, 0, 90).DangerPole(Arm, 0.9f);
        Pen head = pen.Shaded(0).Turned(0, 0, 90);
        head.At(0, -HeadLength / 2, 0).Painted(Signals.Red).Cylinder(HeadRadius, HeadLength, sides: 12, bevel: 0.9f);
        foreach (int end in (int[])[-1, 1])
            head.At(0, end * 4.2f - 0.9f, 0).Painted(Signals.White).Cylinder(HeadRadius + 0.25f, 1.8f, sides: 12);
        pen.At(0, 0, -HeadRadius).Eyes(1.3f);
    }
}
