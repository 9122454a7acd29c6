namespace Hoverfair.Desktop;

/// <summary>Draws a triangle of no size in every way that a scene can need.</summary>
/// <remarks>Drivers compile a shader again for each new combination of state, which would stall the race at every first effect.</remarks>
internal sealed class Rehearsal(
    MeshStore meshes,
    PictureStore pictures,
    SurfacePass surfaces,
    SpriteBatch sprites,
    TextPainter letters
)
{
    private static readonly Mesh Speck = new(
        new Vertex[3],
        [
            [0, 1, 2],
        ]
    );

    private readonly SceneObject _nowhere = new("Rehearsal");

    public void RunWorld(SceneArt art)
    {
        foreach ((Material material, bool receivesShadow) in art.Surfaces)
        {
            var draw = new MeshDraw(_nowhere, meshes.Get(Speck), material, 0, 3, 0, IsShadowed: false)
            {
                Vertices = new(0, 2),
            };
            ReadOnlySpan<MeshDraw> draws = [draw, draw with { IsShadowed = receivesShadow }];
            // A solid is blended too, as it fades out.
            Gpu.BeginBlended();
            surfaces.Draw(draws, default);
            Gpu.BeginOpaque();
            surfaces.Draw(material.Blending == Blending.Opaque ? draws : [], default);
        }
        Gpu.BeginBlended();
        RunSprites(art.Effects.Select(texture => new ShownPicture(texture)));
    }

    public void RunWidgets(SceneArt art)
    {
        Gpu.BeginOverlay();
        RunSprites(art.WidgetPictures);
    }

    private void RunSprites(IEnumerable<ShownPicture> shown)
    {
        foreach (GpuTexture? texture in shown.Select(picture => pictures.Find(picture)?.Texture).Append(null))
        {
            sprites.Use(texture);
            sprites.Triangle(default, default, default);
        }
        letters.Begin();
        sprites.Triangle(default, default, default);
        sprites.Flush(Matrix4x4.Identity);
    }
}
