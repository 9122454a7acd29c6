using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Ways to repeat a drawing, and paths to draw along.</summary>
internal static class Arrangements
{
    /// <summary>Pens evenly round a level circle, each facing outwards; the first is at the front.</summary>
    public static IEnumerable<(int Index, Pen Pen)> Around(this Pen pen, int count, float radius) =>
        Enumerable.Range(0, count).Select(i => (i, pen.Turned(0, i * 360f / count, 0).At(0, 0, radius)));

    /// <summary>Pens evenly round an upright circle, each with its up axis outwards; the first is at the top.</summary>
    public static IEnumerable<(int Index, Pen Pen)> Radiating(this Pen pen, int count, float radius = 0) =>
        Enumerable.Range(0, count).Select(i => (i, pen.Turned(0, 0, i * 360f / count).At(0, radius, 0)));

    /// <summary>Pens in a row along X, centred on this one.</summary>
    public static IEnumerable<(int Index, Pen Pen)> Row(this Pen pen, int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => (i, pen.At((i - (count - 1) / 2f) * spacing, 0, 0)));

    /// <summary>The pen and its mirror image in X.</summary>
    public static Pen[] BothSides(this Pen pen) => [pen, pen.Scaled(-1, 1, 1)];

    /// <summary>A pen whose up axis is this one's front, for round things that face the viewer.</summary>
    public static Pen Forwards(this Pen pen) => pen.Turned(90, 0, 0);

    /// <summary>The points of a curve at even shares from 0 to 1.</summary>
    public static Vector3[] Path(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt(i / (float)steps))];

    /// <summary>A point on a level circle; 0 degrees is the front.</summary>
    public static Vector3 Bearing(float degrees, float radius, float height = 0)
    {
        Vector2 point = Outlines.Polar(radius, degrees);
        return new Vector3(point.Y, height, point.X);
    }
}
