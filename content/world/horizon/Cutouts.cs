using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Flat shapes for the sky. X is degrees of yaw, with the track running towards 90, and Y is degrees above the horizon.</summary>
internal static class Cutouts
{
    public const float FullTurn = 360;
    public const float Ahead = 90;

    /// <summary>A pen for what lies beyond the sky's clouds.</summary>
    public static Pen Heavenly(this Pen pen) => pen.InSlot(Atmosphere.BehindClouds);

    /// <summary>Pens all round the horizon, at uneven steps.</summary>
    public static IEnumerable<(int Index, Pen Pen)> Scattered(this Pen pen, int count, Chance chance) =>
        Enumerable
            .Range(0, count)
            .Select(i => (i, pen.At((i + chance.Between(0.15f, 0.85f)) * FullTurn / count, 0, 0)));

    /// <summary>Leaves out the places near where the track meets the horizon, so that traps show against plain sky.</summary>
    public static IEnumerable<(int Index, Pen Pen)> Aside(
        this IEnumerable<(int Index, Pen Pen)> places,
        float degrees
    ) => places.Where(place => place.Pen.DegreesOffTrack() > degrees);

    public static float DegreesOffTrack(this Pen pen) => MathF.Abs(pen.Placement.Translation.X - Ahead);

    /// <summary>A convex shape that fades from the pen's colour at its top to another at the pen's height.</summary>
    public static void Fading(this Pen pen, Color foot, params Vector2[] outline)
    {
        float top = outline.Max(point => point.Y);
        pen.Join([
            .. outline.Select(point =>
                pen.Painted(Color.Blend(foot, pen.Color, point.Y / top)).Corner(new(point, 0), Direction.Forward)
            ),
        ]);
    }

    /// <summary>A disc that is the pen's colour in the middle and clear at its rim.</summary>
    public static void Aura(this Pen pen, float radius)
    {
        const int Sides = 32;
        int middle = pen.Corner(default, Direction.Forward);
        foreach (Vector2 point in Outlines.Circle(radius, Sides))
            pen.Painted(pen.Color.WithAlpha(0)).Corner(new(point, 0), Direction.Forward);
        for (int i = 0; i < Sides; i++)
            pen.Join(middle, middle + 1 + i, middle + 1 + (i + 1) % Sides);
    }

    /// <summary>A model seen from the front in the pen's one colour, with its lights on if it is night.</summary>
    public static void Silhouette(this Pen pen, SceneObject model, Theme theme)
    {
        MeshRenderer[] parts = [.. model.FindAll<MeshRenderer>().Where(Batches.IsBody)];
        foreach (MeshRenderer part in parts)
            Flatten(part, _ => pen.Color);
        foreach (MeshRenderer part in parts.Where(_ => theme.IsNight))
            Flatten(
                part,
                vertex => vertex.Glow > 0.85f ? Color.Blend(pen.Color, Color.Unpack(vertex.Color), 0.4f) : null
            );

        void Flatten(MeshRenderer part, Func<Vertex, Color?> colorOf)
        {
            foreach (int[] triangle in part.Mesh.Parts[0].Chunk(3))
            {
                Vertex first = part.Mesh.Vertices[triangle[0]];
                if (first.Normal.Z > -0.3f && colorOf(first) is { } color)
                    pen.Join([
                        .. triangle.Select(index =>
                            pen.Painted(color)
                                .Corner(
                                    part.Object.ToWorld(part.Mesh.Vertices[index].Position) with
                                    {
                                        Z = 0,
                                    },
                                    Direction.Forward
                                )
                        ),
                    ]);
            }
        }
    }
}
