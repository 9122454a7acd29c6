using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>While the shop is open, looks at the rider from close by, and from the side that the page is about.</summary>
public sealed class FittingRoom : Component
{
    private PlayerModule _player = null!;
    private Camera? _raceCamera;
    private float _yaw;

    [EditorValue]
    public MarketHandler Shop { get; init; } = null!;

    [EditorValue]
    public Camera Camera { get; init; } = null!;

    /// <summary>The part of the screen that the rider is to fill.</summary>
    [EditorValue]
    public Widget Frame { get; init; } = null!;

    /// <summary>It would stand in front of the rider.</summary>
    [EditorValue]
    public Widget RaceDisplay { get; init; } = null!;

    /// <summary>How much of the world the frame's height spans, and the height above the racer that its middle shows.</summary>
    [EditorValue]
    public float Span,
        Height;

    [EditorValue]
    public float Distance,
        Pitch,
        TurnDegreesPerSecond;

    /// <summary>Which way the camera looks, from the racer's heading.</summary>
    [EditorValue]
    public float UsualYaw;

    [EditorValue]
    public Dictionary<ItemType, float> YawByPage { get; init; } = [];

    private float WantedYaw => YawByPage.GetValueOrDefault(Shop.Page, UsualYaw);

    public void Construct(PlayerModule player) => _player = player;

    protected override void OnActivated()
    {
        _yaw = UsualYaw;
        _raceCamera = Runtime.Stage.MainCamera;
        _raceCamera?.Enabled = false;
        Camera.Atmosphere = _raceCamera?.Atmosphere ?? Camera.Atmosphere;
        Camera.Enabled = true;
        RaceDisplay.Opacity = 0;
    }

    protected override void OnLateFrame()
    {
        _yaw = Scalar.ApproachAngle(_yaw, WantedYaw, TurnDegreesPerSecond * Clock.UnscaledDelta);
        Quaternion view = Rotations.FromEuler(new Vector3(Pitch, _player.Object.Euler.Y + _yaw, 0));

        // The camera slides sideways rather than turn, and zooms with the window, so the rider always fits the frame.
        Area frame = Frame.BoundsIn();
        float worldPerUnit = Span / frame.Size.Y;
        float screenHeight = Runtime.Screen.PixelSize.Y / Runtime.Screen.PixelsPerUnit * worldPerUnit;
        Vector3 middle = _player.Object.Position + Direction.Up * Height;
        Camera.Object.Position = middle - view.Apply(new Vector3(frame.Center * worldPerUnit, Distance));
        Camera.Object.Rotation = view;
        Camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(screenHeight / 2 / Distance));
    }

    protected override void OnDeactivated()
    {
        Camera.Enabled = false;
        _raceCamera?.Enabled = true;
        RaceDisplay.Opacity = 1;
    }
}
