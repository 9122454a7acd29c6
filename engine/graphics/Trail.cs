using System.Runtime.InteropServices;

namespace Hoverfair.Engine.Graphics;

/// <summary>A ribbon that its object leaves behind, lying along the object's right axis, narrowing and fading with age.</summary>
public sealed class Trail : StageMember
{
    private const float SecondsBetweenPoints = 1f / 40;

    /// <summary>A move longer than this in one frame is a teleport, and no ribbon spans it.</summary>
    private const float LongestStep = 30;

    private readonly List<Point> _points = [];

    [EditorValue]
    public float Seconds { get; set; } = 0.4f;

    [EditorValue]
    public float Width { get; set; } = 1;

    /// <summary>The colours from the head to the tail.</summary>
    [EditorValue]
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Stretched over the ribbon: U runs from head to tail, V across.</summary>
    [EditorValue]
    public Texture? Texture { get; set; }

    [EditorValue]
    public Blending Blending { get; set; } = Blending.Transparent;

    /// <summary>The ribbon's points from the tail to the head.</summary>
    public ReadOnlySpan<Point> Points => CollectionsMarshal.AsSpan(_points);

    /// <summary>How far along the ribbon a point is: 0 at the head, 1 at the tail.</summary>
    public float ShareOf(in Point point) => Scalar.Clamp01((Clock.Time - point.Time) / Seconds);

    public Color ColorAt(float share)
    {
        float place = share * (Colors.Length - 1);
        Color color = Color.Blend(Colors[(int)place], Colors[(int)MathF.Ceiling(place)], place % 1);
        return color.WithAlpha(color.A * (1 - share));
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        _points.Clear();
    }

    protected override void OnLateFrame()
    {
        var head = new Point(Object.Position, Object.Right, Clock.Time);
        if (_points.Count > 0 && Vector3.Distance(_points[^1].Position, head.Position) > LongestStep)
            _points.Clear();
        if (_points.Count > 1 && _points[^1].Time - _points[^2].Time < SecondsBetweenPoints)
            _points[^1] = head;
        else
            _points.Add(head);
        while (_points.Count > 2 && ShareOf(_points[1]) >= 1)
            _points.RemoveAt(0);
    }

    /// <summary>Where the object was, and which way its right axis pointed, at a game time.</summary>
    public readonly record struct Point(Vector3 Position, Vector3 Across, float Time);
}
