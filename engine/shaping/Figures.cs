/*
 * Builds flat shapes as closures that measure signed distance, so nothing is computed until a
 * point is passed in. The basic shapes measure from their own geometry, and the rest wrap another
 * figure and alter the point going in or the distance coming out. Wrappers nest, and each sample
 * runs through the whole chain.
 */
namespace Hoverfair.Engine.Shaping;

/// <summary>Basic figures and ways to combine them.</summary>
public static class Figures
{
    public static Figure Circle(Vector2 center, float radius) => point => Vector2.Distance(point, center) - radius;

    public static Figure Box(Vector2 center, Vector2 size, float cornerRadius = 0) =>
        point =>
        {
            Vector2 past = Vector2.Abs(point - center) - size / 2 + new Vector2(cornerRadius);
            // The first term measures outside the box, the second inside. With size (4, 2) and no
            // rounding, the centre gives -1 and a point 3 to the right gives 1.
            return Vector2.Max(past, Vector2.Zero).Length() + MathF.Min(MathF.Max(past.X, past.Y), 0) - cornerRadius;
        };

    /// <summary>A line with round ends through the points.</summary>
    public static Figure Stroke(float width, params Vector2[] points) =>
        point =>
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < points.Length; i++)
                nearest = MathF.Min(nearest, DistanceToSegment(point, points[i - 1], points[i]));
            return nearest - width / 2;
        };

    public static Figure Polygon(params Vector2[] corners) =>
        point =>
        {
            float nearest = float.MaxValue;
            bool isInside = false;
            Vector2 a = corners[^1];
            foreach (Vector2 b in corners)
            {
                nearest = MathF.Min(nearest, DistanceToSegment(point, a, b));
                // Each edge crossed to the right of the point flips the answer. Level edges fail
                // the first test, which also keeps the division from a zero divisor.
                isInside ^=
                    a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y);
                a = b;
            }
            return isInside ? -nearest : nearest;
        };

    public static Figure With(this Figure figure, Figure other) => point => MathF.Min(figure(point), other(point));

    /// <summary>
    /// Negating the other figure swaps its inside and outside. The sign is exact, but near new
    /// corners the value can fall short of the true distance.
    /// </summary>
    public static Figure Without(this Figure figure, Figure other) => point => MathF.Max(figure(point), -other(point));

    public static Figure Within(this Figure figure, Figure other) => point => MathF.Max(figure(point), other(point));

    /// <summary>The figure with its edge pushed outwards, which also rounds its corners.</summary>
    public static Figure Grown(this Figure figure, float by) => point => figure(point) - by;

    /// <summary>A band along the figure's edge.</summary>
    public static Figure Edge(this Figure figure, float width) => point => MathF.Abs(figure(point)) - width / 2;

    public static Figure Moved(this Figure figure, Vector2 by) => point => figure(point - by);

    /// <summary>The figure turned anticlockwise about a point.</summary>
    public static Figure Turned(this Figure figure, float degrees, Vector2 about)
    {
        // Sample points turn the opposite way to the figure.
        var back = Matrix3x2.CreateRotation(-float.DegreesToRadians(degrees), about);
        return point => figure(Vector2.Transform(point, back));
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        Vector2 along = b - a;
        // Coinciding ends would divide zero by zero, so they count as a single point.
        float share = along.IsNearlyZero() ? 0 : Scalar.Clamp01(Vector2.Dot(point - a, along) / along.LengthSquared());
        return Vector2.Distance(point, a + along * share);
    }
}
