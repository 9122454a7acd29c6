using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Sorts what is drawn into a body that shows from afar, fine detail that shows only nearby, and halos.</summary>
internal static class Batches
{
    private const int BodySlot = 0;
    private const int FineSlot = 1;
    private const int HaloSlot = 2;

    private static readonly Material HaloMaterial = new()
    {
        Blending = Blending.Additive,
        IsDoubleSided = true,
        Texture = Texture.Glow(64),
    };

    /// <summary>A pen for what is too small to be missed from afar.</summary>
    public static Pen Fine(this Pen pen) => pen.InSlot(FineSlot);

    /// <summary>A soft glow in the pen's XY plane.</summary>
    public static void Halo(this Pen pen, float radius, float strength = 0.6f) =>
        pen.InSlot(HaloSlot)
            .Glowing()
            .Painted(pen.Color.WithAlpha(strength))
            .Face(new(-radius, -radius, 0), new(-radius, radius, 0), new(radius, radius, 0), new(radius, -radius, 0));

    /// <summary>A shaft of light along the pen's up axis, which widens and fades.</summary>
    public static void Beam(this Pen pen, float length, float endRadius)
    {
        // The shaft shows a slice of a halo: brightest at the lamp and gone at the far end.
        Pen light = pen.InSlot(HaloSlot).Glowing();
        foreach (Pen blade in (Pen[])[light, light.Turned(0, 90, 0)])
            blade.Join(
                blade.Corner(default, Direction.Forward, new(0.5f, 0.5f)),
                blade.Corner(new(-endRadius, length, 0), Direction.Forward, new(0.3f, 1)),
                blade.Corner(new(endRadius, length, 0), Direction.Forward, new(0.7f, 1))
            );
    }

    /// <summary>Shows a drawing with one renderer for each of its sorts.</summary>
    public static void ShowSorted(this SceneObject owner, Mesh drawing, Sight sight)
    {
        Show(BodySlot, Material.Plain, sight.Body);
        Show(FineSlot, Material.Plain, sight.Detail);
        Show(HaloSlot, HaloMaterial, sight.Body);

        void Show(int slot, Material material, float distance)
        {
            if (slot < drawing.Parts.Length && drawing.Parts[slot].Length > 0)
                owner.Show(Extract(drawing, slot), material).DrawDistance = distance;
        }
    }

    /// <summary>Shortens the sight of a model, which is built to be seen from afar.</summary>
    public static SceneObject SeenWithin(this SceneObject model, Sight sight)
    {
        foreach (MeshRenderer part in model.FindAll<MeshRenderer>())
            part.DrawDistance = part.DrawDistance == Sight.Distant.Detail ? sight.Detail : sight.Body;
        return model;
    }

    /// <summary>Whether a renderer of a model shows its body, as opposed to detail or halos.</summary>
    public static bool IsBody(MeshRenderer renderer) =>
        renderer.DrawDistance == Sight.Distant.Body && renderer.Materials[0] == Material.Plain;

    /// <summary>One part of a mesh, with only the vertices that it uses.</summary>
    private static Mesh Extract(Mesh mesh, int slot)
    {
        int kept = 0;
        int[] places = new int[mesh.Vertices.Length];
        Array.Fill(places, -1);
        int[] triangles = Array.ConvertAll(
            mesh.Parts[slot],
            index => places[index] < 0 ? places[index] = kept++ : places[index]
        );

        var vertices = new Vertex[kept];
        foreach (int index in mesh.Parts[slot])
            vertices[places[index]] = mesh.Vertices[index];
        return new Mesh(vertices, [triangles]);
    }
}
