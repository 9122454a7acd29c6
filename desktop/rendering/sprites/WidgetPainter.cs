using System.Diagnostics;
using Hoverfair.Engine.Text;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Desktop;

/// <summary>Paints the widgets over the world.</summary>
internal sealed class WidgetPainter(
    SpriteBatch batch,
    TextPainter letters,
    PictureStore pictures,
    ModelPhotographer photographer
) : IWidgetPainter
{
    /// <summary>Once a frame has spent this long on new pictures of models, the others appear in the next frames.</summary>
    private static readonly TimeSpan PhotographyPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Stopwatch _photographing = new();
    private Area _window;
    private Area _clip;
    private Matrix3x2 _toPixels;
    private float _opacity;

    public bool HasPicturesToTake { get; private set; }

    private Area? Scissor => _clip == _window ? null : _clip;

    public void Draw(Screen screen, RenderTarget window)
    {
        _window = new Area(default, screen.PixelSize);
        HasPicturesToTake = false;
        _photographing.Reset();
        screen.Paint(this);
        // Only now, since a model may have been photographed on the way.
        window.Use();
        Gpu.BeginOverlay();
        batch.Flush(SpriteBatch.Flat(screen.PixelSize));
    }

    public void Begin(in Matrix3x2 toPixels, Area clipPixels, float opacity) =>
        (_toPixels, _clip, _opacity) = (toPixels, clipPixels, opacity);

    public void Fan(Picture? picture, ReadOnlySpan<PaintCorner> corners, Color tint)
    {
        uint color = tint.Premultiplied(_opacity);
        Span<SpriteVertex> placed = stackalloc SpriteVertex[corners.Length];
        var bounds = new Area(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 pixel = Vector2.Transform(corners[i].Position, _toPixels);
            placed[i] = new SpriteVertex(new Vector3(pixel, 0), corners[i].UV, color);
            bounds = bounds.Including(pixel);
        }
        if (color == 0 || !bounds.Overlaps(_clip) || (picture is ModelPicture model && !TryToTake(model)))
            return;
        batch.Use(picture is Texture texture ? pictures.Get(texture) : pictures.Find(picture), Scissor);
        for (int i = 2; i < placed.Length; i++)
            batch.Triangle(placed[0], placed[i - 1], placed[i]);
    }

    public void Text(TextLayout text, in TextStyle style)
    {
        if (text.Glyphs.IsEmpty)
            return;
        Vector2 start = Vector2.Transform(text.Glyphs[0].Origin, _toPixels);
        var reach = new Vector2(Vector2.TransformNormal(text.Size, _toPixels).Length());
        if (new Area(start - reach, start + reach).Overlaps(_clip))
            letters.Paint(text, style, new Matrix4x4(_toPixels), _opacity, Scissor);
    }

    private bool TryToTake(ModelPicture model)
    {
        if (pictures.Find(model) is not null)
            return true;
        if (_photographing.Elapsed > PhotographyPerFrame)
        {
            HasPicturesToTake = true;
            return false;
        }
        _photographing.Start();
        photographer.Get(model);
        _photographing.Stop();
        return true;
    }
}
