/*
 * Turns the edges of a deck that are flagged for a rail into posts, a handrail and collision
 * walls. Of makes one Railing for each flagged side, and construction works out one foot for each
 * cross-section of the deck. Draw and AddWalls both only read those feet, so neither depends on
 * the other having run.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The rail along one edge of a deck.</summary>
internal sealed class Railing(Deck deck, int side)
{
    private const float Inset = 0.7f;
    private const float Height = 3.6f;
    private const float WallThickness = 1.6f;

    /// <summary>Higher than a jump, so that nobody lands on the rail or is knocked over it.</summary>
    private const float WallHeight = 44;

    /// <summary>
    /// Pulled in from the edge by Inset: on a section 30 wide the feet stand 14.3 to the side of
    /// the middle.
    /// </summary>
    private readonly Vector3[] _feet =
    [
        .. deck.Sections.Select(section => section.Aside(side * (section.Width / 2 - Inset))),
    ];

    public static IEnumerable<Railing> Of(Deck deck)
    {
        if (deck.Rails.HasFlag(Rails.Left))
            yield return new Railing(deck, side: -1);
        if (deck.Rails.HasFlag(Rails.Right))
            yield return new Railing(deck, side: 1);
    }

    public void Draw(Pen far, Pen near, Paving paving)
    {
        Vector3[] posts = [.. _feet.Where((_, row) => row % 2 == 0)];
        far.At(0, Height, 0).Painted(paving.Handrail).Glowing(paving.EdgeGlow).Tube(posts, radius: 0.6f, sides: 4);
        foreach (Vector3 foot in posts)
        {
            near.At(foot)
                .Painted(paving.Fascia)
                .Glowing(paving.EdgeGlow / 2)
                .Lathe([new(0.85f, 0), new(0.85f, Height + 0.9f), new(0, Height + 1.7f)], sides: 5);
        }
    }

    /// <summary>One box for each run of the edge that is straight when seen from above.</summary>
    public void AddWalls(SceneObject parent)
    {
        int first = 0;
        for (int row = 1; row < _feet.Length; row++)
        {
            // Rows merge only while Z is exactly equal, so a slanting edge gets a box for each
            // row. With Z of 0, 0, 0, 1, 2 the boxes span feet 0 to 2, 2 to 3 and 3 to 4, sharing
            // a foot where they meet.
            if (row + 1 < _feet.Length && _feet[row + 1].Z == _feet[first].Z && _feet[row].Z == _feet[first].Z)
                continue;
            AddWall(parent, _feet[first..(row + 1)]);
            first = row;
        }
    }

    private static void AddWall(SceneObject parent, Vector3[] feet)
    {
        (float bottom, float top) = (feet.Min(foot => foot.Y) - 1, feet.Max(foot => foot.Y) + WallHeight);
        // Without Y the box stays upright on a slope, where its height already spans the lowest
        // and the highest foot.
        Vector3 run = (feet[^1] - feet[0]) with { Y = 0 };
        Vector3 center = (feet[0] + run / 2) with { Y = (bottom + top) / 2 };
        parent.AddWall("Rail", center, new Vector3(WallThickness, top - bottom, run.Length())).LocalRotation =
            Rotations.Facing(run);
    }
}
