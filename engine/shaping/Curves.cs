namespace Hoverfair.Engine.Shaping;

/// <summary>Paths in space, to draw tubes and ribbons along.</summary>
public static class Curves
{
    /// <summary>The points of a curve at even shares from 0 to 1.</summary>
    public static Vector3[] Path(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt(i / (float)steps))];

    /// <summary>Points on a smooth curve that leaves the first, leans towards those between and ends on the last.</summary>
    public static Vector3[] Sweep(int steps, params Vector3[] handles) => Path(steps, share => PointOn(handles, share));

    /// <summary>A point on a level circle; 0 degrees is the front.</summary>
    public static Vector3 Bearing(float degrees, float radius, float height = 0)
    {
        Vector2 point = Outlines.Polar(radius, degrees);
        return new Vector3(point.Y, height, point.X);
    }

    private static Vector3 PointOn(Vector3[] handles, float share) =>
        handles is [var only] ? only : Vector3.Lerp(PointOn(handles[..^1], share), PointOn(handles[1..], share), share);
}
