namespace Hoverfair.Desktop;

/// <summary>Finds the separate shapes in a merged mesh: triangles belong to one shape when their corners meet.</summary>
internal static class ShapeSizes
{
    /// <summary>For each vertex, the diagonal of the box around its shape.</summary>
    public static float[] Of(Mesh mesh)
    {
        int[] leaders = JoinShapes(mesh);
        var boxes = new Bounds?[leaders.Length];
        for (int i = 0; i < leaders.Length; i++)
        {
            Vector3 position = mesh.Vertices[i].Position;
            ref Bounds? box = ref boxes[leaders[i] = LeaderOf(leaders, i)];
            box = box?.Including(position) ?? new Bounds(position, position);
        }
        return Array.ConvertAll(leaders, leader => boxes[leader]!.Value.Size.Length());
    }

    /// <summary>Points each vertex at another of its shape; the one that points at itself leads the shape.</summary>
    private static int[] JoinShapes(Mesh mesh)
    {
        var leaders = new int[mesh.Vertices.Length];
        Dictionary<Vector3, int> firstAt = [];
        for (int i = 0; i < leaders.Length; i++)
            leaders[i] = firstAt.TryAdd(mesh.Vertices[i].Position, i) ? i : firstAt[mesh.Vertices[i].Position];
        foreach (int[] part in mesh.Parts)
        {
            for (int i = 0; i < part.Length; i++)
                leaders[LeaderOf(leaders, part[i])] = LeaderOf(leaders, part[i - i % 3]);
        }
        return leaders;
    }

    private static int LeaderOf(int[] leaders, int vertex)
    {
        while (leaders[vertex] != vertex)
            vertex = leaders[vertex] = leaders[leaders[vertex]];
        return vertex;
    }
}
