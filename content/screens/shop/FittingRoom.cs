using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>While the shop is open, shows the rider on a podium, turned to the side that the page is about.</summary>
public sealed class FittingRoom : Component
{
    private const float FullFootlight = 0.3f;

    private Camera? _raceCamera;

    [EditorValue]
    public MarketHandler Shop { get; init; } = null!;

    [EditorValue]
    public Camera Camera { get; init; } = null!;

    /// <summary>Makes up for the daylight that a starry sky lacks.</summary>
    [EditorValue]
    public PointLight Footlight { get; init; } = null!;

    [EditorValue]
    public SceneObject Turntable { get; init; } = null!;

    /// <summary>The part of the screen that the podium is to fill.</summary>
    [EditorValue]
    public Widget Frame { get; init; } = null!;

    /// <summary>It would stand in front of the rider.</summary>
    [EditorValue]
    public Widget RaceDisplay { get; init; } = null!;

    /// <summary>How much of the world the frame's height spans.</summary>
    [EditorValue]
    public float Span { get; init; }

    /// <summary>The point that the middle of the frame shows.</summary>
    [EditorValue]
    public Vector3 Focus { get; init; }

    [EditorValue]
    public float Distance { get; init; }

    [EditorValue]
    public float Pitch { get; init; }

    [EditorValue]
    public float TurnDegreesPerSecond { get; init; }

    [EditorValue]
    public float UsualYaw { get; init; }

    [EditorValue]
    public Dictionary<ItemType, float> YawByPage { get; init; } = [];

    protected override void OnActivated()
    {
        _raceCamera = Runtime.Stage.MainCamera;
        _raceCamera?.Enabled = false;
        Camera.Atmosphere = _raceCamera?.Atmosphere ?? Camera.Atmosphere;
        Camera.Enabled = true;
        Footlight.Intensity = FullFootlight * Camera.Atmosphere.Stars;
        RaceDisplay.Opacity = 0;
        Turntable.LocalEuler = new Vector3(0, UsualYaw, 0);

        // Every level has its sun elsewhere, and the rider is to face it.
        Object.Rotation = Rotations.Facing(-Camera.Atmosphere.ToSun with { Y = 0 });
    }

    protected override void OnLateFrame()
    {
        float wanted = YawByPage.GetValueOrDefault(Shop.Page, UsualYaw);
        float yaw = Scalar.ApproachAngle(Turntable.LocalEuler.Y, wanted, TurnDegreesPerSecond * Clock.UnscaledDelta);
        Turntable.LocalEuler = new Vector3(0, yaw, 0);
        Aim();
    }

    protected override void OnDeactivated()
    {
        Camera.Enabled = false;
        _raceCamera?.Enabled = true;
        RaceDisplay.Opacity = 1;
    }

    /// <summary>Slides the camera and zooms it so that the podium fits the frame in a window of any shape.</summary>
    private void Aim()
    {
        Area frame = Frame.BoundsIn();
        float worldPerUnit = Span / frame.Size.Y;
        float screenHeight = Runtime.Screen.PixelSize.Y / Runtime.Screen.PixelsPerUnit * worldPerUnit;
        Quaternion view = Rotations.FromEuler(Pitch, 0, 0);
        Camera.Object.LocalPosition = Focus - view.Apply(new Vector3(frame.Center * worldPerUnit, Distance));
        Camera.Object.LocalRotation = view;
        Camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(screenHeight / 2 / Distance));
    }
}
