/*
 * Stores only two corners and derives the rest from them, counting on Min not exceeding Max on
 * either axis.
 */
namespace Hoverfair.Engine;

/// <summary>A rectangle aligned with the axes.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    /// <summary>The point at a share of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict comparisons, so areas that merely share an edge do not overlap, though Contains
    /// counts that edge as inside.
    /// </summary>
    public bool Overlaps(Area other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Intersect(Area other)
    {
        Vector2 min = Vector2.Max(Min, other.Min);
        // Raising the upper corner to min keeps the size from going negative: spans 0..1 and 3..4
        // give the empty 3..3.
        return new Area(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
