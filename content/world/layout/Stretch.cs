using Hoverfair.Content.Track;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>The ground of one checkpoint's scenery, and the ways to put things on it clear of the road.</summary>
internal sealed class Stretch(Course course, Workshop workshop, int index, float from, float to)
{
    /// <summary>Nothing comes nearer than this to an edge of the road...</summary>
    public const float Margin = 10;

    /// <summary>...or to its surface from above, where arches stand and racers fly.</summary>
    public const float Headroom = 45;

    /// <summary>The yaw of something that looks at the oncoming rider.</summary>
    public const float Oncoming = -90;

    /// <summary>Short batches let the renderer leave out what is behind the camera or too far ahead.</summary>
    private const float BatchLength = 185;

    private readonly OrderedDictionary<(int Place, Sight Sight), MeshBuilder> _batches = [];

    public static IReadOnlyList<Side> Sides { get; } = [Side.Left, Side.Right];

    public SceneObject Object { get; } = new($"Stretch {index}");
    public Chance Chance { get; } = new((ulong)(workshop.Theme.Level * 1000 + index));
    public Course Course => course;
    public Workshop Workshop => workshop;
    public Theme Theme => workshop.Theme;
    public Setting Setting => workshop.Setting;
    public int Index => index;
    public bool IsLast => index == course.Checkpoints.Count - 1;
    public float From => from;
    public float To => to;

    /// <summary>The yaw of something on one side that looks at the oncoming rider and a little towards the road.</summary>
    public static float Facing(Side side, float inwards) => Oncoming - (int)side * inwards;

    /// <summary>The X at a share of the stretch's length.</summary>
    public float X(float share) => float.Lerp(from, to, share);

    /// <summary>The middles of equal steps along the stretch, about so far apart.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        int count = Math.Max(1, (int)MathF.Round((to - from) / spacing));
        return Enumerable.Range(0, count).Select(i => X((i + 0.5f) / count));
    }

    /// <summary>The box that holds the road's surface within some reach of an X.</summary>
    public Bounds RoadNear(float x, float reach)
    {
        CrossSection here = course.At(x);
        var room = new Bounds(here.RightEdge, here.LeftEdge);
        foreach (Deck deck in course.Decks.Where(deck => deck.From <= x + reach && deck.To >= x - reach))
        {
            IEnumerable<CrossSection> within = deck.Sections.Where(section => MathF.Abs(section.X - x) < reach);
            foreach (CrossSection section in within.Append(deck.At(x - reach)).Append(deck.At(x + reach)))
                room = room.Including(section.LeftEdge).Including(section.RightEdge);
        }
        return room;
    }

    /// <summary>The place, level with the road, for something of a radius that keeps a gap from the margin.</summary>
    public Vector3 Beside(float x, Side side, float radius, float gap = 0)
    {
        Bounds road = RoadNear(x, radius);
        return new Vector3(
            x,
            course.At(x).Center.Y,
            road.Center.Z + (int)side * (road.Size.Z / 2 + Margin + gap + radius)
        );
    }

    /// <summary>A pen in the world's space that draws into the batch for an X; by default that of the small things.</summary>
    public Pen PenFor(float x, Sight? sight = null)
    {
        int place = (int)((x - from) / (to - from) * MathF.Round((to - from) / BatchLength));
        (int, Sight) batch = (place, sight ?? Sight.Verge);
        return (_batches.TryGetValue(batch, out MeshBuilder? drawing) ? drawing : _batches[batch] = new()).Pen;
    }

    public Pen PenAt(Vector3 place, float yaw = Oncoming, Sight? sight = null) =>
        PenFor(place.X, sight).At(place).Turned(0, yaw, 0);

    public void Put(SceneObject model, Vector3 place, float yaw = Oncoming, float scale = 1)
    {
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (place, new Vector3(0, yaw, 0), new Vector3(scale));
        Object.AddChild(model);
    }

    /// <summary>Shows all that has been drawn.</summary>
    public SceneObject Finish()
    {
        foreach (((_, Sight sight), MeshBuilder batch) in _batches)
            Object.AddChild("Batch").ShowSorted(batch.ToMesh(), sight);
        return Object;
    }
}
