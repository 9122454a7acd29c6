using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Screens;

/// <summary>Figures from plain numbers, so that an icon fits in a few lines.</summary>
public static class Shapes
{
    public static Figure Circle(float x, float y, float radius) => Figures.Circle(new Vector2(x, y), radius);

    public static Figure Box(float x, float y, float width, float height, float corner = 0) =>
        Figures.Box(new Vector2(x, y), new Vector2(width, height), corner);

    public static Figure Stroke(float width, params (float X, float Y)[] points) =>
        Figures.Stroke(width, ToVectors(points));

    public static Figure Polygon(params (float X, float Y)[] corners) => Figures.Polygon(ToVectors(corners));

    public static Figure Star(float outer, float inner, int points = 5) =>
        Figures.Polygon([
            .. Enumerable.Range(0, 2 * points).Select(i => OnDial(180f * i / points) * (i % 2 == 0 ? outer : inner)),
        ]);

    /// <summary>The slice of the plane within an angle to either side of straight up.</summary>
    public static Figure Wedge(float halfDegrees)
    {
        Vector2 outwards = OnDial(halfDegrees + 90);
        return point => Vector2.Dot(point with { X = MathF.Abs(point.X) }, outwards);
    }

    /// <summary>A figure that stands at twelve o'clock, repeated evenly round the middle.</summary>
    public static Figure Repeated(this Figure figure, int times) =>
        point =>
        {
            float step = 360f / times;
            return figure(OnDial(Scalar.Wrap(DialAngle(point) + step / 2, step) - step / 2) * point.Length());
        };

    /// <summary>The direction of a clock's hand.</summary>
    public static Vector2 OnDial(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos);
    }

    /// <summary>The angle of a point, clockwise from twelve.</summary>
    public static float DialAngle(Vector2 point) =>
        Scalar.Wrap(float.RadiansToDegrees(MathF.Atan2(point.X, point.Y)), 360);

    private static Vector2[] ToVectors((float X, float Y)[] points) =>
        Array.ConvertAll(points, point => new Vector2(point.X, point.Y));
}
