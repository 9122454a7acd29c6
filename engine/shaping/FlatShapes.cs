namespace Hoverfair.Engine.Shaping;

/// <summary>Shapes with flat faces, centred on the pen.</summary>
public static class FlatShapes
{
    /// <summary>One convex face, seen from the side from which its corners run clockwise. A quad's UVs start at its bottom left.</summary>
    public static void Face(this Pen pen, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        Span<int> added = stackalloc int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            added[i] = pen.Corner(corners[i], normal, new Vector2(i / 2 % 2, (i + 1) / 2 % 2));
        pen.Join(added);
    }

    /// <summary>A face that is seen from both sides, such as a flag.</summary>
    public static void Sheet(this Pen pen, params ReadOnlySpan<Vector3> corners)
    {
        pen.Face(corners);
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        pen.Face(reversed);
    }

    /// <summary>A box of 12 triangles, or of 44 with softly rounded edges.</summary>
    public static void Box(this Pen pen, float width, float height, float depth, float bevel = 0)
    {
        Vector3 half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each of the eight corners has three vertices, one on the face of each axis. Bit n of a corner is its side on axis n.
        int first = 0;
        for (int vertex = 0; vertex < 24; vertex++)
        {
            (int corner, int axis) = Math.DivRem(vertex, 3);
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            Vector3 normal = Vector3.Zero.WithElement(axis, side[axis]);
            Vector3 position = side * (half - new Vector3(bevel)) + normal * bevel;
            var uv = new Vector2(side[axis == 0 ? 2 : 0] + 1, side[axis == 1 ? 2 : 1] + 1) / 2;
            first = pen.Corner(position, normal, uv, side.Y < 0 ? pen.Shade : 0) - vertex;
        }

        for (int corner = 0; corner < 8; corner++)
        {
            pen.Join(At(corner, 0), At(corner, 1), At(corner, 2));
            for (int axis = 0; axis < 3; axis++)
            {
                (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
                (int along, int acrossU, int acrossV) = (1 << axis, 1 << u, 1 << v);
                if ((corner & along) == 0)
                    pen.Join(At(corner, u), At(corner, v), At(corner | along, v), At(corner | along, u));
                if ((corner & (acrossU | acrossV)) == 0)
                    pen.Join(
                        At(corner, axis),
                        At(corner | acrossU, axis),
                        At(corner | acrossU | acrossV, axis),
                        At(corner | acrossV, axis)
                    );
            }
        }

        int At(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>An outline in the XY plane, which may be concave, made solid along Z.</summary>
    public static void Extrusion(this Pen pen, IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        Vector2[] corners = Outlines.Tidy(outline);
        int count = corners.Length;
        Area area = corners.Aggregate(new Area(corners[0], corners[0]), (all, corner) => all.Including(corner));
        Vector2[] outward =
        [
            .. corners
                .Select((corner, i) => corners[(i + 1) % count] - corner)
                .Select(edge => new Vector2(edge.Y, -edge.X).Unit()),
        ];
        float wall = depth / 2 - bevel;

        // The wall's corners at each edge's two ends: back and front.
        var starts = new (int Back, int Front)[count];
        var ends = new (int Back, int Front)[count];
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            starts[i] = WallCorners(corners[i], outward[i], outward[(i + count - 1) % count]);
            ends[i] = WallCorners(corners[next], outward[i], outward[next]);
            pen.Join(starts[i].Back, ends[i].Back, ends[i].Front, starts[i].Front);
        }

        (int A, int B, int C)[] triangles = [.. Outlines.Triangulate(corners)];
        foreach (int side in (int[])[-1, 1])
        {
            int[] cap =
            [
                .. corners.Select(
                    (corner, i) => Add(corner - Mitre(i) * bevel, side * depth / 2, new Vector3(0, 0, side))
                ),
            ];
            foreach ((int a, int b, int c) in triangles)
                pen.Join(cap[a], cap[b], cap[c]);
            for (int i = 0; i < count; i++)
                pen.Join(
                    side < 0 ? starts[i].Back : starts[i].Front,
                    side < 0 ? ends[i].Back : ends[i].Front,
                    cap[(i + 1) % count],
                    cap[i]
                );
        }

        Vector2 Mitre(int i)
        {
            (Vector2 before, Vector2 after) = (outward[(i + count - 1) % count], outward[i]);
            return (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        }

        (int, int) WallCorners(Vector2 corner, Vector2 own, Vector2 neighbour)
        {
            var normal = new Vector3(RoundShapes.Soften(own, neighbour), 0);
            return (Add(corner, -wall, normal), Add(corner, wall, normal));
        }

        int Add(Vector2 point, float z, Vector3 normal)
        {
            Vector2 uv = (point - area.Min) / area.Size;
            return pen.Corner(new Vector3(point, z), normal, uv, pen.Shade * (1 - uv.Y));
        }
    }
}
