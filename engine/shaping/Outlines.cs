namespace Hoverfair.Engine.Shaping;

/// <summary>Lists of corners for polygons, extrusions and lathes. All run anticlockwise about the origin.</summary>
public static class Outlines
{
    /// <summary>Points on a circle, both ends included; 0 degrees is +X.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Polar(radius, Scalar.Blend(fromDegrees, toDegrees, i / (float)steps))),
        ];

    public static Vector2[] Circle(float radius, int sides) => Arc(radius, 0, 360, sides)[..^1];

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + i * 180f / points))];

    public static Vector2 Polar(float radius, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    /// <summary>Splits an outline that does not cross itself into triangles, by clipping ears.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] anticlockwise)
    {
        List<int> left = [.. Enumerable.Range(0, anticlockwise.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int A, int B, int C) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            (int a, int b, int c) = Corner(i);
            return Turn(a, b, c) > 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }

        float Turn(int a, int b, int c) =>
            Vector2.Cross(anticlockwise[b] - anticlockwise[a], anticlockwise[c] - anticlockwise[a]);
    }

    /// <summary>The same outline without repeated corners, running anticlockwise.</summary>
    internal static Vector2[] Tidy(IReadOnlyList<Vector2> outline)
    {
        Vector2[] corners =
        [
            .. outline.Where((corner, i) => !(corner - outline[(i + 1) % outline.Count]).IsNearlyZero()),
        ];
        if (corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }
}
