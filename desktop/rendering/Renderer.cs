namespace Hoverfair.Desktop;

/// <summary>Draws a running game into the window: shadows, solid meshes, the sky, see-through meshes, effects, then the widgets.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>Things nearer than this hide much of the sky; things beyond, little.</summary>
    private const float Foreground = 120;

    /// <summary>Each photograph leaves its model's meshes and its drawing buffers behind until memory is tidied.</summary>
    private const int PhotographsBetweenTidyings = 24;

    private readonly QualitySettings _quality;
    private readonly MeshStore _meshes = new();
    private readonly PictureStore _pictures;
    private readonly SpriteBatch _sprites;

    /// <summary>A batch of its own, since a model is photographed while the widgets are being collected.</summary>
    private readonly SpriteBatch _stamps;
    private readonly TextPainter _letters;
    private readonly ShadowMap _shadows;
    private readonly SurfacePass _surfaces;
    private readonly SkyDome _sky;
    private readonly EffectsPass _effects;
    private readonly WidgetPainter _widgets;
    private readonly ModelPhotographer _photographer;
    private readonly Rehearsal _rehearsal;
    private readonly DrawList _draws;
    private readonly Lamps _lamps = new();
    private readonly EdgeSmoother? _smoother;
    private RenderTarget _window = RenderTarget.Window(0, 0);
    private Runtime? _runtime;
    private Scene? _scene;
    private bool _hasDrawn;
    private Camera? _camera;
    private View _view;

    public Renderer(Quality quality, FontAtlas font)
    {
        _quality = QualitySettings.Of(quality);
        _pictures = new PictureStore(_quality);
        _sprites = new SpriteBatch(Tally);
        _stamps = new SpriteBatch(Tally);
        _letters = new TextPainter(font, _sprites);
        _shadows = new ShadowMap(_quality, _meshes, Tally);
        _surfaces = new SurfacePass(_pictures, Tally, _quality.TrianglesBetweenFills);
        _sky = new SkyDome(new SkyPainter(_sprites, _pictures), Tally);
        _effects = new EffectsPass(_sprites, _letters, _pictures);
        _photographer = new ModelPhotographer(_quality, _meshes, _pictures, _surfaces, _stamps);
        _widgets = new WidgetPainter(_sprites, _letters, _pictures, _photographer);
        _rehearsal = new Rehearsal(_meshes, _pictures, _surfaces, _sprites, _letters);
        _draws = new DrawList(_meshes, _quality.SmallestDetail, _quality.DistantBelow);
        _smoother = _quality.SmoothsEdges ? new EdgeSmoother() : null;
        Gpu.ReleaseCompiler();
    }

    /// <summary>What the last frame took.</summary>
    public FrameTally Tally { get; } = new();

    /// <summary>Whether the last frame left out a picture, or showed a blurred one, because it was still being made.</summary>
    public bool HasPicturesToTake => _widgets.HasPicturesToTake;

    private RenderTarget WorldTarget => _smoother?.Target ?? _window;

    /// <summary>Whether the next <see cref="Prepare"/> will do the slow work of a new scene.</summary>
    public bool IsEntering(Runtime runtime) => _scene != runtime.Scenes.Active && _hasDrawn;

    /// <summary>
    /// Works out what the next frame shows of the world, and draws its shadows. A software renderer meanwhile goes on
    /// filling the last frame, so this is best done before that is shown: the shadows are then filled while it is
    /// shown, and the first surface that receives them need not wait for that.
    /// </summary>
    public void Prepare(Runtime runtime)
    {
        if (_runtime != runtime)
            Follow(runtime);
        Resize(runtime.Screen.PixelSize);
        // The first picture of all is wanted soonest, and the slow work can wait until it has been drawn.
        if (IsEntering(runtime))
            Enter(runtime);
        Tally.Reset();
        _camera = runtime.Stage.MainCamera;
        if (_camera is null)
            return;
        Collect(runtime.Stage, _camera);
        _shadows.Draw();
    }

    /// <summary>Draws what <see cref="Prepare"/> has collected, and the widgets.</summary>
    public void Draw(Runtime runtime)
    {
        if (_camera is not null)
            DrawWorld(runtime.Stage, _camera.Atmosphere);
        else
            WorldTarget.Begin(Color.Black);
        Gpu.StartFilling();
        // The widgets share a batch with the world's effects, so they are collected once those have been drawn.
        _widgets.Collect(runtime.Screen);
        _smoother?.CopyTo(_window);
        _widgets.Draw(_window);
        _hasDrawn = true;
    }

    public void Dispose()
    {
        foreach (
            IDisposable? owned in (ReadOnlySpan<IDisposable?>)
                [_smoother, _sky, _surfaces, _shadows, _letters, _sprites, _stamps, _pictures, _meshes]
        )
            owned?.Dispose();
    }

    private void Resize(Vector2 pixels)
    {
        if (pixels == _window.Size)
            return;
        _window = RenderTarget.Window((int)pixels.X, (int)pixels.Y);
        // Only the world is smoothed: widgets have smooth edges of their own, and text would blur.
        _smoother?.Resize(_window.Width, _window.Height);
    }

    /// <summary>
    /// Does all the slow work of a new scene before its first picture, and frees what the last one has left. The game's
    /// very first picture comes before it, so that the window shows something at once.
    /// </summary>
    private void Enter(Runtime runtime)
    {
        _scene = runtime.Scenes.Active;
        var art = new SceneArt(runtime);
        _draws.Clear();
        _shadows.Clear();
        _meshes.KeepOnly(art.Meshes);
        ReturnMemory();

        // What needs the most room while it is made comes first.
        if (runtime.Stage.MainCamera is { } camera)
            _sky.Prepare(camera.Atmosphere);
        ReturnMemory();
        int photographed = 0;
        foreach (ShownPicture shown in art.WidgetPictures)
        {
            if (shown.Picture is not ModelPicture model)
                continue;
            _photographer.Get(model, shown.Zoom);
            // The models that have been photographed, and what was drawn in the making, are let go of now and then.
            if (++photographed % PhotographsBetweenTidyings == 0)
                LetGoOfPhotographedModels(art);
        }
        LetGoOfPhotographedModels(art);
        _pictures.Prepare(art.WorldPictures, art.WidgetPictures);
        ReturnMemory();
        _meshes.Prepare(art.Meshes);
        ReturnMemory();

        WorldTarget.Use();
        _rehearsal.RunWorld(art);
        _smoother?.CopyTo(_window);
        _window.Use();
        _rehearsal.RunWidgets(art);
        ReturnMemory();
        // The scene has compiled all the shaders that it will need.
        LinuxLibraries.PageOutCompiler();
    }

    private void Follow(Runtime runtime)
    {
        if (_runtime is not null)
            _runtime.Scenes.Left -= LetGoOfScene;
        _runtime = runtime;
        runtime.Scenes.Left += LetGoOfScene;
    }

    /// <summary>Frees what only a scene that has closed needed, before the next is built.</summary>
    private void LetGoOfScene()
    {
        _draws.Clear();
        _shadows.Clear();
        _camera = null;
        _meshes.KeepOnly(new SceneArt(_runtime!).Meshes);
        ReturnMemory();
    }

    private void LetGoOfPhotographedModels(SceneArt art)
    {
        _meshes.KeepOnly(art.Meshes);
        ReturnMemory();
    }

    private void ReturnMemory()
    {
        Workshop.TidyUp();
        _pictures.Sweep();
    }

    private void Collect(Stage stage, Camera camera)
    {
        _view = View.Of(camera, _window.Size);
        _shadows.Collect(stage.All<MeshRenderer>(), _view, camera.Atmosphere.ToSun);
        _lamps.Choose(stage.All<PointLight>(), _view);
        _draws.Collect(stage.All<MeshRenderer>(), _view, _shadows);
    }

    private void DrawWorld(Stage stage, Atmosphere air)
    {
        _sky.Prepare(air);
        WorldTarget.Begin();
        // A software renderer then clears the picture while the first triangles are placed, rather than after.
        Gpu.StartFilling();
        _surfaces.SetScene(_view, air, _lamps, _shadows.FromEye);
        DrawSolids(_view);
        Gpu.BeginBlended();
        _surfaces.Draw(_draws.Blended, _view);
        _effects.Draw(stage, _view, air);
    }

    /// <summary>Most pixels come first, so that a software renderer fills them while it places the many small triangles beyond.</summary>
    private void DrawSolids(in View view)
    {
        int near = _draws.CountNearerThan(Foreground);
        Gpu.BeginOpaque();
        _surfaces.Draw(_draws.Opaque[..near], view);
        _sky.Draw(view);
        Gpu.StartFilling();
        Gpu.BeginOpaque();
        _surfaces.Draw(_draws.Opaque[near..], view);
    }
}
