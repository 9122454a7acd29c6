using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>The sun's shadows ahead of the camera, sharpest close by, where the player judges landings by them.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;

    /// <summary>How far behind the camera the wedge has its tip, and how far from there the shadows begin.</summary>
    private const float TipBehind = 26;
    private const float Near = 19;

    /// <summary>In texels. Eyes and buttons cast no shadow worth their triangles.</summary>
    private const float SmallestCaster = 11;

    /// <summary>In texels. A shadow shows only an outline, which needs few sides even when it is large.</summary>
    private const float DistantCaster = 200;

    /// <summary>Shadows fall at least this steeply, so that a low sun does not throw a racer's off the track.</summary>
    private const float LeastRiseOverRun = 2.2f;

    private static readonly Vector2 Spread = new(0.85f, 2.5f);

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly ShaderProgram _program = new("depth");
    private readonly Uniform _toClip;
    private readonly GpuTexture _depths;
    private readonly RenderTarget _target;
    private readonly DrawList _draws;
    private readonly List<MeshRenderer> _casters = [];
    private readonly FrameTally _tally;
    private readonly float _reach;
    private View _sun;

    public ShadowMap(QualitySettings quality, MeshStore meshes, FrameTally tally)
    {
        _toClip = _program.Uniform("toClip");
        _depths = GpuTexture.Depth(quality.ShadowMapSize);
        _target = RenderTarget.DepthOf(_depths);
        _draws = new DrawList(meshes, SmallestCaster, DistantCaster);
        (_reach, _tally) = (quality.ShadowReach, tally);
    }

    /// <summary>From a place relative to the camera's eye to its place and depth in the map.</summary>
    public Matrix4x4 FromEye { get; private set; }

    public bool Covers(in Bounds bounds) => !_draws.Opaque.IsEmpty && _sun.MaySee(bounds);

    /// <summary>Finds what casts a shadow in the stretch that a view sees.</summary>
    public void Collect(ReadOnlySpan<MeshRenderer> renderers, in View view, Vector3 toSun)
    {
        _sun = Aim(view, toSun);
        FromEye = Matrix4x4.CreateTranslation(view.Eye - _sun.Eye) * _sun.ViewProjection * ClipToTexture;
        foreach (MeshRenderer renderer in renderers)
        {
            if (renderer.CastsShadow)
                _casters.Add(renderer);
        }
        _draws.Collect(CollectionsMarshal.AsSpan(_casters), _sun);
        _casters.Clear();
    }

    /// <summary>Draws what <see cref="Collect"/> found into the map, and binds it for the surfaces that receive shadows.</summary>
    public void Draw()
    {
        _tally.ShadowCasters = _draws.Opaque.Length;
        if (!_draws.Opaque.IsEmpty)
            DrawCasters();
        _depths.BindTo(TextureSlot);
    }

    /// <summary>Lets go of the last frame's casters.</summary>
    public void Clear()
    {
        _draws.Clear();
        _depths.BindTo(TextureSlot);
    }

    public void Dispose()
    {
        _target.Dispose();
        _depths.Dispose();
        _program.Dispose();
    }

    private View Aim(in View view, Vector3 toSun)
    {
        float run = new Vector2(toSun.X, toSun.Z).Length();
        Vector3 down = -(toSun with { Y = MathF.Max(toSun.Y, run * LeastRiseOverRun) });
        Quaternion rotation =
            Rotations.Between(Direction.Down, down) * Rotations.FromEuler(0, view.Rotation.ToEuler().Y, 0);
        Vector3 tip = view.Eye + rotation.Apply(Direction.Back * TipBehind);
        return View.Wedge(tip, rotation, Spread, Near, TipBehind + _reach, _depths.Width);
    }

    private void DrawCasters()
    {
        _target.Begin();
        Gpu.BeginOpaque();
        _program.Use();
        foreach (ref readonly MeshDraw draw in _draws.Opaque)
        {
            Gpu.Show(draw.Faces);
            _toClip.Set(_sun.FromEye(draw.Owner.LocalToWorld) * _sun.ViewProjection);
            draw.Mesh.Draw(draw.FirstIndex, draw.IndexCount, draw.Vertices);
            _tally.CountDraw(draw.IndexCount);
        }
    }
}
