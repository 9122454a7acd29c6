using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A pinball bumper. It stands still, so bots steer round it.</summary>
internal sealed record Bumper : Trap
{
    private const float Radius = 4.4f;

    /// <summary>At the height of a board, so that it throws racers back rather than up or down.</summary>
    private const float Waist = 1.6f;

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        SceneObject bumper = AddStriker(stand, new Vector3(0, Waist, 0), pen => Draw(pen.At(0, -Waist, 0)));
        bumper.Layer = Layers.Obstacle;
        AddBall(bumper, Radius);
    }

    private static void Draw(Pen pen)
    {
        pen.Painted(Signals.Red).Lathe([new(Radius, -1), new(Radius + 0.2f, 1), new(3.2f, 1.9f)], sides: 12);
        pen.Painted(Signals.White).Lathe([new(3.2f, 1.9f), new(2.9f, 4.4f), new(Radius + 0.3f, 4.8f)], sides: 12);
        pen.At(0, 4.8f, 0).Scaled(1, 0.7f, 1).Dome(Radius + 0.3f, sides: 12, Signals.Danger);
        pen.At(0, 8.4f, 0).Painted(Signals.Bulb).Glowing().Ball(1, sides: 6);
    }
}
