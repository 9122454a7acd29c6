/*
 * Draws a picture's model into a square texture when the picture store has no copy that is sharp
 * enough, and hands the texture to that store. Get starts the work: Take prepares the targets,
 * Draw builds the model, frames it and draws its opaque and then its blended surfaces, and Take
 * shrinks the result, with an outline if the picture has one. The draw list is shared by
 * successive pictures, so Draw empties it after use.
 */
namespace Hoverfair.Desktop;

/// <summary>Takes the pictures of models that widgets show, in a light of their own and framed as tightly as they fit.</summary>
internal sealed class ModelPhotographer(
    QualitySettings quality,
    MeshStore meshes,
    PictureStore pictures,
    SurfacePass surfaces,
    SpriteBatch stamps
)
{
    private const int Supersampling = 2;
    private const int LargestSupersampled = 512;
    private const float DistanceInRadii = 5;
    private const float Margin = 1.05f;
    private const int CenteringPasses = 2;

    /// <summary>As a share of the way from the picture's middle to its edge.</summary>
    private const float OutlineWidth = 0.06f;
    private const int OutlineStamps = 16;

    /// <summary>In the camera's space: from above, to the left and behind it.</summary>
    private static readonly Vector3 ToKeyLight = new(-0.5f, 0.65f, -0.6f);

    /// <summary>
    /// ToSun is left out because Draw sets it for each view. Fog starts so far off that a model of
    /// ordinary size gets none.
    /// </summary>
    private static readonly Atmosphere StudioLight = new()
    {
        Sunlight = Color.Hex(0x80745E),
        Skylight = Color.Hex(0xB0B6CC),
        Bounce = Color.Hex(0x968CA8),
        FogStart = 1e6f,
        FogEnd = 2e6f,
    };

    private readonly DrawList _draws = new(meshes, smallestDetail: 0, distantBelow: 0);
    private readonly Lamps _noLamps = new();

    public PictureCopy Get(ModelPicture picture, float zoom)
    {
        var shown = new ShownPicture(picture, zoom);
        return pictures.Find(shown) ?? pictures.Add(picture, Take(picture, picture.Width / shown.Stride));
    }

    /// <summary>
    /// A null part is the parent of a root, so the climb ends there with true; one inactive
    /// ancestor hides everything below it.
    /// </summary>
    private static bool IsShown(SceneObject? part) => part is null || (part.Active && IsShown(part.Parent));

    /// <summary>
    /// These points decide the framing only. What lies outside the focus or below the floor is
    /// still drawn, and may be cut off by the picture's edge.
    /// </summary>
    private static Vector3[] PointsToFrame(ModelPicture picture, MeshRenderer[] parts)
    {
        // The bits of i choose a corner: 5 is 101 in binary, which gives (1, 0, 1).
        if (picture.Focus is { } focus)
            return
            [
                .. Enumerable.Range(0, 8).Select(i => focus.Min + focus.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)),
            ];
        return
        [
            .. parts
                .SelectMany(part => part.Mesh.Vertices.Select(vertex => part.Object.ToWorld(vertex.Position)))
                .Where(point => point.Y >= picture.Floor),
        ];
    }

    private static View Frame(Vector3[] points, Quaternion rotation, float margin)
    {
        Quaternion toCamera = Quaternion.Conjugate(rotation);
        points = Array.ConvertAll(points, point => toCamera.Apply(point));
        Bounds bounds = points.Aggregate(new Bounds(points[0], points[0]), (all, point) => all.Including(point));
        // The lower limit keeps the distance above zero for a single point. Framed points lie 4 to
        // 6 radii deep, well within the near and far planes at 0.5 and 50.
        float distance = MathF.Max(bounds.Size.Length() / 2, 1e-3f) * DistanceInRadii;
        Vector3 eye = bounds.Center + Direction.Back * distance;

        // Perspective shifts the outline off the middle of the bounds.
        for (int pass = 0; pass < CenteringPasses; pass++)
            eye += new Vector3(Slopes(points, eye).Center * distance, 0);
        Vector2 half = Slopes(points, eye).Size / 2;
        // Half the widest slope is the tangent of half the angle: 0.2 with a margin of 1.05 gives
        // 0.21, or about 23.7 degrees in all.
        float degrees = float.RadiansToDegrees(2 * MathF.Atan(MathF.Max(half.X, half.Y) * margin));
        return View.Perspective(rotation.Apply(eye), rotation, degrees, Vector2.One, distance / 10, distance * 10);
    }

    /// <summary>
    /// Sideways offset per unit of depth, which is where perspective puts a point on the picture.
    /// Each point must lie in front of the eye, or the division fails or flips its sign.
    /// </summary>
    private static Area Slopes(Vector3[] points, Vector3 eye)
    {
        var slopes = new Area(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Vector3 point in points)
            slopes = slopes.Including((point - eye).XY() / (point.Z - eye.Z));
        return slopes;
    }

    /// <summary>Without levels of detail, which are made where the photograph is kept.</summary>
    private GpuTexture Take(ModelPicture picture, int size)
    {
        // Doubling stops at 512 but never shrinks the picture: 200 is drawn at 400, 300 at 512 and
        // 600 at 600.
        int large = Math.Max(size, Math.Min(size * Supersampling, LargestSupersampled));
        using RenderTarget scene = RenderTarget.Buffered(large, large, quality.Samples);
        scene.Begin(Color.Clear);
        Draw(picture);

        using GpuTexture resolved = GpuTexture.Colored(large, large);
        using RenderTarget resolving = RenderTarget.ColorOf(resolved);
        scene.CopyTo(resolving);

        // Not disposed here, because Get passes it on to the store, which then owns it.
        GpuTexture photo = GpuTexture.Colored(size, size);
        using RenderTarget shrinking = RenderTarget.ColorOf(photo);
        if (picture.Outline is { } outline)
            StampOutlined(resolved, outline, shrinking);
        else
            resolving.CopyTo(shrinking);
        return photo;
    }

    /// <summary>Lays the picture over a ring of dark copies of itself.</summary>
    private void StampOutlined(GpuTexture picture, Color outline, RenderTarget target)
    {
        target.Begin(Color.Clear);
        stamps.Use(picture);
        for (int i = 0; i < OutlineStamps; i++)
        {
            (float x, float y) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            Stamp(new Vector3(x, y, 0) * OutlineWidth, outline.Pack());
        }
        // Stamped last, so that the untinted picture covers the middle of the ring.
        Stamp(Vector3.Zero, Color.White.Pack());
        Gpu.BeginOverlay();
        stamps.Flush(Matrix4x4.Identity);

        void Stamp(Vector3 center, uint tint) => stamps.Quad(center, Vector3.UnitX, Vector3.UnitY, tint, tint);
    }

    private void Draw(ModelPicture picture)
    {
        MeshRenderer[] parts =
        [
            .. picture
                .BuildModel()
                .FindAll<MeshRenderer>()
                .Where(part => part is { Enabled: true, Mesh: not null } && IsShown(part.Object)),
        ];
        // Frame needs at least one point. Without any, the target stays as Take cleared it.
        if (PointsToFrame(picture, parts) is not { Length: > 0 } points)
            return;
        foreach (MeshRenderer part in parts)
            part.DrawDistance = float.PositiveInfinity;
        // The wider margin makes room for the outline: at 1.11 the model ends about 0.90 of the
        // way to the edge, and its outline about 0.96.
        View view = Frame(
            points,
            Rotations.FromEuler(picture.View),
            picture.Outline is null ? Margin : Margin + OutlineWidth
        );
        _draws.Collect(parts, view);
        // Turning the light with the camera lights every model from the same side of its picture,
        // whatever the view.
        surfaces.SetScene(view, StudioLight with { ToSun = view.Rotation.Apply(ToKeyLight) }, _noLamps);
        Gpu.BeginOpaque();
        surfaces.Draw(_draws.Opaque, view);
        Gpu.BeginBlended();
        surfaces.Draw(_draws.Blended, view);
        _draws.Clear();
    }
}
