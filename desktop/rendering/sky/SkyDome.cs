/*
 * Draws the sky as a textured sphere around the viewer. Prepare has SkyPainter fill the panorama
 * when the atmosphere differs from the last one painted, and Draw then only maps that texture onto
 * the dome. Prepare therefore has to run before Draw, and the caller has to bind its own render
 * target again after it. Both rely on SkyPainter.ToTexture to agree on where a direction lies in
 * the texture.
 */
namespace Hoverfair.Desktop;

/// <summary>Shows the sky. It is painted once for each atmosphere, so that a frame pays one texture read for all its clouds.</summary>
internal sealed class SkyDome : IDisposable
{
    private const int Columns = 36;
    private const int Rows = 18;

    private readonly ShaderProgram _program = new("sky");
    private readonly GpuTexture _panorama = GpuTexture.Colored(SkyPainter.Width, SkyPainter.Height);
    private readonly GpuMesh _dome = new(new ClusteredMesh(Sphere()));
    private readonly Uniform _viewProjection;
    private readonly SkyPainter _painter;
    private readonly FrameTally _tally;
    /// <summary>
    /// Null until the first Prepare, so that any atmosphere given then is painted.
    /// </summary>
    private Atmosphere? _painted;

    public SkyDome(SkyPainter painter, FrameTally tally)
    {
        (_painter, _tally) = (painter, tally);
        _viewProjection = _program.Uniform("viewProjection");
    }

    /// <summary>Repaints the sky if need be, which changes the render target.</summary>
    public void Prepare(Atmosphere air)
    {
        if (air == _painted)
            return;
        _painted = air;
        using RenderTarget target = RenderTarget.ColorOf(_panorama);
        _painter.Paint(air, target);
    }

    /// <summary>Fills what the solid surfaces have left empty.</summary>
    public void Draw(in View view)
    {
        Gpu.BeginOpaque();
        // The sky leaves no depth behind. The mask is still off on return, so later passes have to
        // set their own state.
        Rlgl.DisableDepthMask();
        Gpu.Show(Faces.Both);
        _program.Use();
        _viewProjection.Set(view.ViewProjection);
        _panorama.Bind();
        // Six indices to a cell: 36 * 18 * 6 = 3888, which has to match what Sphere builds.
        _dome.Draw(0, Columns * Rows * 6, _dome.AllVertices);
        _tally.CountStateChange();
        _tally.CountDraw(Columns * Rows * 6);
    }

    public void Dispose()
    {
        _dome.Dispose();
        _panorama.Dispose();
        _program.Dispose();
    }

    private static Mesh Sphere()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        for (int row = 0; row <= Rows; row++)
        {
            // Runs one past the last cell: column 36 repeats the directions of column 0 but has U
            // = 1 instead of 0, so the last cell does not run back across the whole texture.
            for (int column = 0; column <= Columns; column++)
            {
                var angles = new Vector2(360f * column / Columns, 180f * row / Rows - 90);
                Vector3 direction = Rotations.FromEuler(-angles.Y, angles.X, 0).Apply(Direction.Forward);
                int corner = vertices.Count;
                vertices.Add(new Vertex(direction, default, SkyPainter.ToTexture(angles), 0, 0));
                // A row holds Columns + 1 vertices, so corner 0 gives the triangles 0, 1, 38 and
                // 0, 38, 37. The last row and column only close cells begun before them.
                if (row < Rows && column < Columns)
                    indices.AddRange(
                        corner,
                        corner + 1,
                        corner + Columns + 2,
                        corner,
                        corner + Columns + 2,
                        corner + Columns + 1
                    );
            }
        }
        return new Mesh(
            [.. vertices],
            [
                [.. indices],
            ]
        );
    }
}
