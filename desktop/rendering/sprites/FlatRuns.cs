namespace Hoverfair.Desktop;

/// <summary>
/// Decides which runs of flat shapes may be drawn together. A run moves back to join the last earlier one that draws
/// the same way, if nothing drawn between the two overlaps it, so that a row of badges, icons and labels is a few draws
/// rather than one for each change of picture. Shapes that overlap keep their order, so the picture is the same.
/// </summary>
internal static class FlatRuns
{
    /// <summary>How many groups back a run may move.</summary>
    public const int MostGroupsBack = 24;

    /// <summary>
    /// Numbers the group of each run. Groups are drawn in the order of their numbers, and the runs of a group in their
    /// own order.
    /// </summary>
    /// <param name="groups">Room for the groups, which are left in it: how each draws, and the pixels it may touch.</param>
    public static void Group<T>(
        ReadOnlySpan<T> ways,
        ReadOnlySpan<Area> bounds,
        Span<int> groupOf,
        List<(T Way, Area Bounds)> groups
    )
        where T : IEquatable<T>
    {
        groups.Clear();
        for (int i = 0; i < ways.Length; i++)
        {
            int joined = -1;
            for (int g = groups.Count - 1; g >= Math.Max(0, groups.Count - MostGroupsBack); g--)
            {
                if (groups[g].Way.Equals(ways[i]))
                {
                    joined = g;
                    break;
                }
                if (groups[g].Bounds.Overlaps(bounds[i]))
                    break;
            }
            if (joined < 0)
            {
                groups.Add((ways[i], bounds[i]));
                joined = groups.Count - 1;
            }
            else
                groups[joined] = (ways[i], Including(groups[joined].Bounds, bounds[i]));
            groupOf[i] = joined;
        }
    }

    /// <summary>The pixels that some shapes may touch, with one to spare on every side.</summary>
    public static Area BoundsOf(ReadOnlySpan<SpriteVertex> vertices)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly SpriteVertex vertex in vertices)
        {
            var place = new Vector2(vertex.Position.X, vertex.Position.Y);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        return new Area(min - Vector2.One, max + Vector2.One);
    }

    private static Area Including(Area area, Area other) =>
        new(Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max));
}
