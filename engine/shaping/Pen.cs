using Hoverfair.Engine.Graphics;

namespace Hoverfair.Engine.Shaping;

/// <summary>A place and a paint with which shapes are added to a mesh. Each change gives a new pen, so pens can be handed on freely.</summary>
/// <example><c>pen.At(0, 2, 0).Turned(0, 45, 0).Painted(red).Box(4, 4, 4, bevel: 0.3f);</c></example>
public readonly record struct Pen
{
    private readonly MeshBuilder _mesh;

    internal Pen(MeshBuilder mesh, float detail)
    {
        _mesh = mesh;
        Detail = detail;
    }

    public Color Color { get; private init; } = Color.White;

    /// <summary>From the pen's space to the mesh's.</summary>
    public Matrix4x4 Placement { get; private init; } = Matrix4x4.Identity;

    /// <summary>The share of the usual number of sides that round shapes are given.</summary>
    internal float Detail { get; }

    internal float Shade { get; private init; } = 0.18f;
    private Matrix4x4 NormalPlacement { get; init; } = Matrix4x4.Identity;
    private float Glow { get; init; }
    private int Slot { get; init; }

    public Pen At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Pen At(Vector3 offset) => this with { Placement = Matrix4x4.CreateTranslation(offset) * Placement };

    public Pen Turned(float x, float y, float z) => Turned(Rotations.FromEuler(x, y, z));

    public Pen Turned(Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return this with { Placement = turn * Placement, NormalPlacement = turn * NormalPlacement };
    }

    public Pen Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor mirrors.</summary>
    public Pen Scaled(float x, float y, float z) =>
        this with
        {
            Placement = Matrix4x4.CreateScale(x, y, z) * Placement,
            NormalPlacement = Matrix4x4.CreateScale(1 / x, 1 / y, 1 / z) * NormalPlacement,
        };

    public Pen Painted(Color color) => this with { Color = color };

    public Pen Glowing(float glow = 1) => this with { Glow = glow, Shade = Shade * (1 - glow) };

    /// <summary>How much darker each solid is baked at its foot than at its top.</summary>
    public Pen Shaded(float share) => this with { Shade = share };

    /// <summary>Draws with another of the renderer's materials.</summary>
    public Pen InSlot(int slot) => this with { Slot = slot };

    /// <summary>Adds a vertex in the pen's space, for shapes of one's own, and returns its index.</summary>
    public int Corner(Vector3 position, Vector3 normal, Vector2 uv = default, float darker = 0) =>
        _mesh.Add(new Vertex(ToMesh(position), NormalToMesh(normal), uv, Color.Darker(darker).Pack(), Glow));

    /// <summary>Joins corners into a convex face that looks the way their normals do.</summary>
    public void Join(params ReadOnlySpan<int> corners)
    {
        for (int i = 2; i < corners.Length; i++)
            _mesh.Connect(Slot, corners[0], corners[i - 1], corners[i]);
    }

    /// <summary>Adds a finished mesh as it is coloured, each part in its own slot.</summary>
    public void Stamp(Mesh mesh)
    {
        int first = 0;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            Vertex vertex = mesh.Vertices[i];
            first =
                _mesh.Add(vertex with { Position = ToMesh(vertex.Position), Normal = NormalToMesh(vertex.Normal) }) - i;
        }
        for (int slot = 0; slot < mesh.Parts.Length; slot++)
        {
            int[] part = mesh.Parts[slot];
            for (int i = 0; i < part.Length; i += 3)
                _mesh.Connect(Slot + slot, first + part[i], first + part[i + 1], first + part[i + 2]);
        }
    }

    /// <summary>How many of a number of sides or steps a round shape gets at the pen's detail, but no fewer than the least.</summary>
    public int Fewer(int count, int least) =>
        Detail >= 1 ? count : Math.Max(Math.Min(least, count), (int)MathF.Round(count * Detail));

    private Vector3 ToMesh(Vector3 position) => Vector3.Transform(position, Placement);

    private Vector3 NormalToMesh(Vector3 normal) =>
        Vector3.Normalize(Vector3.TransformNormal(normal, NormalPlacement) + new Vector3(0, 1e-12f, 0));
}
