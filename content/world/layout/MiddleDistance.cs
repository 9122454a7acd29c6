using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.World;

/// <summary>The islands with their rides, and what floats between them.</summary>
internal static class MiddleDistance
{
    private const float IslandSpacing = 275;

    /// <summary>No island lies further below the course, where the sea would cover it.</summary>
    private const float Deepest = 50;

    /// <summary>Just behind the islets of the verge, and low enough for the rider to see the whole ride.</summary>
    private static readonly Belt Near = new(Gap: (80, 105), Height: (-34, -14), Scale: (1.05f, 1.25f));

    /// <summary>Far enough out to show beside the near islands rather than behind them.</summary>
    private static readonly Belt Far = new(Gap: (430, 640), Height: (-90, 10), Scale: (1.3f, 1.6f));
    private static readonly Belt Wild = new(Gap: (170, 300), Height: (-85, -40), Scale: (0.55f, 0.75f));
    private static readonly Belt Grand = new(Gap: 85, Height: -48, Scale: 1.55f);

    /// <summary>Near rides on either side in turn, each with a wild island and a far ride opposite.</summary>
    public static void Islands(Stretch stretch, bool hasLandmark)
    {
        Workshop workshop = stretch.Workshop;
        float[] places = [.. stretch.Every(IslandSpacing)];
        foreach ((int i, float x) in places.Index())
        {
            (Side near, Side opposite) = (
                Stretch.Sides[(places.Length - i) % 2],
                Stretch.Sides[(places.Length - i + 1) % 2]
            );
            if (hasLandmark && i == places.Length - 1)
                Put(stretch, workshop.Island(stretch.Setting.Landmark), x, near, Grand);
            else
                Put(stretch, workshop.NextAttraction(), x, near, Near);
            Put(stretch, workshop.WildIsland(livery: stretch.Index * 2 + i).SeenWithin(Sight.Large), x, opposite, Wild);
            Put(stretch, workshop.NextAttraction(), x, opposite, Far);
        }
    }

    /// <summary>The landmark twice over, on either side of the wall that ends the course.</summary>
    public static void Finale(Stretch stretch)
    {
        foreach (Side side in Stretch.Sides)
            Put(stretch, stretch.Workshop.Island(stretch.Setting.Landmark), stretch.To, side, Grand);
    }

    /// <summary>Floaters about so far apart, within a range of heights above the road.</summary>
    public static void Floaters(Stretch stretch, float spacing, Spread gap, Spread height)
    {
        const float Radius = 60;
        Chance chance = stretch.Chance;
        foreach ((int i, float x) in stretch.Every(spacing).Index())
        {
            int turn = stretch.Index * 3 + i;
            Side side = Stretch.Sides[turn % 2];
            Vector3 place = stretch.Beside(x, side, Radius, gap.Draw(chance)) + Direction.Up * height.Draw(chance);
            Model floater = chance.Pick(stretch.Setting.Floaters);
            stretch.Put(
                stretch.Workshop.Loose(floater, livery: turn).SeenWithin(Sight.Large),
                place,
                Stretch.Facing(side, inwards: 20),
                chance.Between(0.8f, 1.1f)
            );
        }
    }

    private static void Put(Stretch stretch, SceneObject island, float x, Side side, Belt belt)
    {
        float scale = belt.Scale.Draw(stretch.Chance);
        Vector3 place = stretch.Beside(x, side, Workshop.IslandRadius * scale, belt.Gap.Draw(stretch.Chance));
        place.Y = MathF.Max(place.Y + belt.Height.Draw(stretch.Chance), stretch.Course.Lowest - Deepest);
        stretch.Put(island, place, Stretch.Facing(side, inwards: 24), scale);
    }

    /// <summary>A band along the track in which islands float: how far out, how high above the road, and how large.</summary>
    private sealed record Belt(Spread Gap, Spread Height, Spread Scale);
}
