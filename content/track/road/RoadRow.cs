using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The riding surface between two cross-sections, as a canvas for a paving.</summary>
/// <remarks>A point is (across, along): from -1 at the left kerb to 1 at the right one, and from 0 to 1 down the track.</remarks>
/// <param name="Surface">Takes the tiles, which have to cover the row without overlapping.</param>
/// <param name="Detail">Takes what lies on the tiles and is only drawn from near by.</param>
/// <param name="Index">The row's place in its deck.</param>
internal readonly record struct RoadRow(
    Pen Surface,
    Pen Detail,
    CrossSection From,
    CrossSection To,
    int Index,
    Chance Chance
)
{
    /// <summary>How much darker the surface is baked at the kerbs than in the middle.</summary>
    private const float KerbShade = 0.1f;

    private const float DecalLift = 0.04f;

    public bool IsOdd => Index % 2 == 1;

    /// <summary>From kerb to kerb.</summary>
    public float Width => (From.Width + To.Width) / 2 - 2 * Slab.KerbWidth;

    public RoadRow Glowing(float glow = 1) =>
        this with
        {
            Surface = Surface.Glowing(glow),
            Detail = Detail.Glowing(glow),
        };

    /// <summary>The row raised a little, so that its tiles lie on top of others and count as detail.</summary>
    public RoadRow Overlay(int layer = 1) =>
        this with
        {
            Surface = Detail,
            From = From.Moved(up: DecalLift * layer),
            To = To.Moved(up: DecalLift * layer),
        };

    /// <summary>A convex tile. It is baked darker by <paramref name="fade"/> at the row's near end.</summary>
    public void Tile(Color color, float fade, params ReadOnlySpan<Vector2> corners)
    {
        Pen pen = Surface.Painted(color);
        Vector3 normal = Vector3.Normalize(new Vector3(From.Center.Y - To.Center.Y, To.X - From.X, 0));
        Span<int> added = stackalloc int[corners.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            (float across, float along) = (corners[i].X, corners[i].Y);
            added[i] = pen.Corner(Locate(corners[i]), normal, darker: KerbShade * across * across + fade * (1 - along));
        }
        pen.Join(added);
    }

    public void Rectangle(Color color, float left, float right, float near = 0, float far = 1, float fade = 0) =>
        Tile(color, fade, new(left, near), new(left, far), new(right, far), new(right, near));

    /// <summary>Lays a shape, given in world units about its middle, on the tiles. Every corner has to be in sight of that middle.</summary>
    public void Decal(Color color, Vector2 at, Vector2[] outline, int layer = 1)
    {
        RoadRow overlay = Overlay(layer);
        var scale = new Vector2(2 / Width, 1 / (To.X - From.X));
        for (int i = 0; i < outline.Length; i++)
            overlay.Tile(color, 0, at, at + outline[i] * scale, at + outline[(i + 1) % outline.Length] * scale);
    }

    /// <summary>Any place on the row that is clear of the kerbs and the row's ends.</summary>
    public Vector2 Anywhere() => new(Chance.Between(-0.85f, 0.85f), Chance.Between(0.25f, 0.75f));

    /// <summary>Splits the row into equal lanes and lists their borders.</summary>
    public static IEnumerable<(int Lane, float Left, float Right)> Lanes(int count) =>
        Enumerable.Range(0, count).Select(lane => (lane, 2f * lane / count - 1, 2f * (lane + 1) / count - 1));

    private Vector3 Locate(Vector2 point)
    {
        CrossSection section = CrossSection.Blend(From, To, point.Y);
        return section.Aside(point.X * (section.Width / 2 - Slab.KerbWidth));
    }
}
