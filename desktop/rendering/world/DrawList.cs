using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>Finds what a view sees of some meshes, and the order in which to draw it.</summary>
/// <param name="smallestDetail">A shape that would be fewer pixels across than this is left out.</param>
/// <param name="distantBelow">A mesh that would be fewer pixels across than this is drawn as its stand-in, if it has one.</param>
internal sealed class DrawList(MeshStore meshes, float smallestDetail, float distantBelow)
{
    /// <summary>A mesh fades out over this share of its draw distance, so that it never pops.</summary>
    private const float FadeShare = 0.12f;

    /// <summary>
    /// A software renderer shades the vertices of a draw of up to this many indices in one go, and those of a longer
    /// one in pieces, looking each index up on the way.
    /// </summary>
    private const int MostIndices = 1024;

    private readonly List<MeshDraw> _opaque = [];
    private readonly List<MeshDraw> _blended = [];
    private View _view;
    private ShadowMap? _shadows;

    /// <summary>From near to far, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(_opaque);

    /// <summary>From far to near.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(_blended);

    public void Collect(ReadOnlySpan<MeshRenderer> renderers, in View view, ShadowMap? shadows = null)
    {
        Clear();
        (_view, _shadows) = (view, shadows);
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.Mesh is null)
                continue;
            Bounds bounds = renderer.WorldBounds;
            float distance = view.DistanceTo(bounds);
            bool isInRange = distance >= renderer.HideWithin && distance <= renderer.DrawDistance;
            float size = bounds.Size.Length();
            if (isInRange && view.MaySee(bounds) && IsLargeEnough(size, distance))
                Add(renderer, Shown(renderer.Mesh, size, distance), distance);
        }
        _opaque.Sort(static (a, b) => Compare(a, b));
        _blended.Sort(static (a, b) => Compare(b, a));
    }

    /// <summary>How many of the opaque draws begin within a distance of the eye.</summary>
    public int CountNearerThan(float distance)
    {
        int count = 0;
        while (count < _opaque.Count && _opaque[count].Distance < distance)
            count++;
        return count;
    }

    public void Clear()
    {
        _opaque.Clear();
        _blended.Clear();
    }

    private static int Compare(in MeshDraw a, in MeshDraw b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : b.FirstIndex.CompareTo(a.FirstIndex);

    private bool IsLargeEnough(float size, float distance) =>
        size > 0 && size * _view.PixelsPerSlope >= smallestDetail * distance;

    private Mesh Shown(Mesh mesh, float size, float distance) =>
        mesh.Distant is { } distant && size * _view.PixelsPerSlope < distantBelow * distance ? distant : mesh;

    private void Add(MeshRenderer renderer, Mesh shown, float distance)
    {
        GpuMesh mesh = meshes.Get(shown);
        float opacity = Scalar.Clamp01((1 - distance / renderer.DrawDistance) / FadeShare);
        for (int slot = 0; slot < mesh.Parts.Length && renderer.Materials.Length > 0; slot++)
        {
            Material material = renderer.Materials[Math.Min(slot, renderer.Materials.Length - 1)];
            AddVisibleRuns(
                renderer,
                mesh.Parts[slot],
                new MeshDraw(renderer.Object, mesh, material, 0, 0, distance, false) { Opacity = opacity }
            );
        }
    }

    /// <summary>Clusters that are in view and follow each other share one draw.</summary>
    private void AddVisibleRuns(MeshRenderer renderer, Cluster[] clusters, MeshDraw run)
    {
        List<MeshDraw> list = run is { Material.Blending: Blending.Opaque, Opacity: 1 } ? _opaque : _blended;
        ref readonly Matrix4x4 toWorld = ref renderer.Object.LocalToWorld;
        float scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        foreach (ref readonly Cluster cluster in clusters.AsSpan())
        {
            Bounds bounds = cluster.Bounds.Transformed(toWorld);
            if (!_view.MaySee(bounds) || !IsLargeEnough(cluster.Detail * scale, _view.DistanceTo(bounds)))
                continue;
            bool isShadowed = renderer.ReceivesShadow && _shadows is not null && _shadows.Covers(bounds);
            if (
                run.IndexCount > 0
                && run.FirstIndex + run.IndexCount == cluster.FirstIndex
                && run.IsShadowed == isShadowed
                && run.IndexCount + cluster.IndexCount <= MostIndices
            )
            {
                run = run with
                {
                    IndexCount = run.IndexCount + cluster.IndexCount,
                    Vertices = run.Vertices.Including(cluster.Vertices),
                };
                continue;
            }
            if (run.IndexCount > 0)
                list.Add(run);
            run = run with
            {
                FirstIndex = cluster.FirstIndex,
                IndexCount = cluster.IndexCount,
                Vertices = cluster.Vertices,
                IsShadowed = isShadowed,
            };
        }
        if (run.IndexCount > 0)
            list.Add(run);
    }
}
