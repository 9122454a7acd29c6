using Hoverfair.Content.Track;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The islands with their rides, and what floats between them.</summary>
internal static class MiddleDistance
{
    /// <summary>The near islands lie behind the islets of the verge.</summary>
    private const float NearGap = 80;
    private const float FarGap = 300;
    private const float IslandSpacing = 275;
    private const float CloudSpacing = 110;

    /// <summary>A near island every so often on either side in turn, and a larger one far out opposite every other.</summary>
    public static void Islands(Stretch stretch, Func<int> nextTurn, bool hasLandmark)
    {
        Chance chance = stretch.Chance;
        float[] places = [.. stretch.Every(IslandSpacing)];
        foreach ((int i, float x) in places.Index())
        {
            int turn = nextTurn();
            Side side = Stretch.Sides[turn % 2];
            if (hasLandmark && i == places.Length - 1)
                Island(
                    stretch,
                    stretch.Workshop.Island(stretch.Setting.Landmark),
                    x,
                    side,
                    NearGap,
                    height: -42,
                    scale: 1.7f
                );
            else
                Island(
                    stretch,
                    Attraction(stretch, turn),
                    x,
                    side,
                    NearGap + chance.Between(0, 25),
                    chance.Between(-30, -8),
                    chance.Between(1.1f, 1.3f)
                );
            if (turn % 3 != 0)
                Island(
                    stretch,
                    Attraction(stretch, turn + 3),
                    x,
                    Stretch.Sides[(turn + 1) % 2],
                    FarGap + chance.Between(0, 260),
                    chance.Between(-50, 70),
                    chance.Between(1.3f, 1.7f)
                );
        }
    }

    /// <summary>The landmark at its largest, straight ahead behind the finish.</summary>
    public static void Finale(Stretch stretch)
    {
        const float Scale = 2.4f;
        Vector3 place = stretch.Course.At(stretch.Course.End + Workshop.IslandRadius * Scale + 330).Center;
        stretch.Put(stretch.Workshop.Island(stretch.Setting.Landmark), place + Direction.Down * 25, scale: Scale);
    }

    public static void Floaters(Stretch stretch)
    {
        Chance chance = stretch.Chance;
        foreach ((int i, float x) in stretch.Every(IslandSpacing).Index())
        {
            int turn = stretch.Index * 2 + i;
            Side side = chance.Pick(Stretch.Sides);
            Vector3 place =
                stretch.Beside(x + IslandSpacing / 2, side, radius: 60, gap: chance.Between(20, 220))
                + Direction.Up * chance.Between(95, 170);
            Model floater = stretch.Setting.Floaters[turn % stretch.Setting.Floaters.Length];
            stretch.Put(
                stretch.Workshop.Loose(floater, livery: turn),
                place,
                Stretch.Facing(side, inwards: 20),
                chance.Between(0.9f, 1.3f)
            );
        }
    }

    /// <summary>Clouds below the level of the track, which show how high up it is.</summary>
    public static void Clouds(Stretch stretch)
    {
        Chance chance = stretch.Chance;
        var drawing = new MeshBuilder();
        foreach ((int i, float x) in stretch.Every(CloudSpacing).Index())
        {
            float gap = chance.Between(0, 480);
            Vector3 place =
                stretch.Beside(x, Stretch.Sides[i % 2], radius: 60, gap) + Direction.Down * chance.Between(85, 150);
            stretch.Workshop.Stamp(
                drawing.Pen.At(place).Turned(0, chance.Between(60, 120), 0).Scaled(1.1f + gap / 350),
                World.Clouds.Cumulus
            );
        }
        stretch.Object.AddChild("Clouds").ShowSorted(drawing.ToMesh(), Sight.Distant);
    }

    private static SceneObject Attraction(Stretch stretch, int turn)
    {
        Model[] attractions = stretch.Setting.Attractions;
        (int round, int place) = Math.DivRem(turn, attractions.Length);
        return stretch.Workshop.Island(attractions[place], livery: place * 3 + round % 2 * 2);
    }

    private static void Island(
        Stretch stretch,
        SceneObject island,
        float x,
        Side side,
        float gap,
        float height,
        float scale
    )
    {
        Vector3 place = stretch.Beside(x, side, Workshop.IslandRadius * scale, gap);
        stretch.Put(island, place + Direction.Up * height, Stretch.Facing(side, inwards: 24), scale);
    }
}
