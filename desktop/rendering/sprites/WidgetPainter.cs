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
    /// <summary>
    /// What a frame may spend on new pictures of models. It takes one in any case, and another only if one as long as
    /// the longest so far still fits; the others appear in the next frames.
    /// </summary>
    private static readonly TimeSpan PhotographyPerFrame = TimeSpan.FromMilliseconds(6);

    private readonly Stopwatch _photographing = new();
    private TimeSpan _longestPhotograph;
    private Area _window;
    private Area _clip;
    private Matrix3x2 _toPixels;
    private float _opacity;
    private bool _hasBuffersToReturn;

    public bool HasPicturesToTake { get; private set; }

    private Area? Scissor => _clip == _window ? null : _clip;

    /// <summary>Finds what there is to paint. Models may be photographed on the way, which changes the render target.</summary>
    public void Collect(Screen screen)
    {
        _window = new Area(default, screen.PixelSize);
        HasPicturesToTake = false;
        _photographing.Reset();
        _longestPhotograph = TimeSpan.Zero;
        screen.Paint(this);
        // A photograph needs large buffers for a moment, which the C library would otherwise keep for good. They are
        // handed back in the first frame that takes none, since a frame that takes photographs is a long one already.
        if (_photographing.Elapsed > TimeSpan.Zero)
            _hasBuffersToReturn = true;
        else if (_hasBuffersToReturn)
        {
            LinuxLibraries.TrimHeap();
            _hasBuffersToReturn = false;
        }
    }

    /// <summary>Paints what has been collected.</summary>
    public void Draw(RenderTarget window)
    {
        window.Use();
        Gpu.BeginOverlay();
        batch.FlushFlat(_window.Size);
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
        if (color == 0 || !bounds.Overlaps(_clip))
            return;
        PictureCopy? copy = picture is null ? null : Uploaded(new ShownPicture(picture, ZoomOf(picture, placed)));
        if (picture is not null && copy is null)
            return;
        // Clear margins cost a software renderer as much as any other pixel.
        Span<SpriteVertex> spare = stackalloc SpriteVertex[placed.Length + 4];
        Span<SpriteVertex> other = stackalloc SpriteVertex[placed.Length + 4];
        // On a page, the cut keeps the shape to its own picture's place as well.
        if (copy is { IsShared: true })
        {
            foreach (ref SpriteVertex corner in placed)
                corner = corner with { UV = copy.ToTexture(corner.UV) };
        }
        Span<SpriteVertex> shown = copy is null ? placed : Trimmed(placed, copy.Covered, spare, other);
        if (shown.Length < 3)
            return;
        batch.Use(copy?.Texture, Scissor);
        for (int i = 2; i < shown.Length; i++)
            batch.Triangle(shown[0], shown[i - 1], shown[i]);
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

    /// <summary>The part of a convex shape whose picture coordinates lie within an area.</summary>
    /// <param name="spare">Room for four corners more than the shape has, as has <paramref name="other"/>.</param>
    internal static Span<SpriteVertex> Trimmed(
        Span<SpriteVertex> shape,
        Area within,
        Span<SpriteVertex> spare,
        Span<SpriteVertex> other
    )
    {
        if (within == Area.Unit)
            return shape;
        Span<SpriteVertex> kept = shape;
        // Each side of the area adds at most one corner.
        foreach (
            (Vector2 normal, float least) in (ReadOnlySpan<(Vector2, float)>)
                [
                    (Vector2.UnitX, within.Min.X),
                    (-Vector2.UnitX, -within.Max.X),
                    (Vector2.UnitY, within.Min.Y),
                    (-Vector2.UnitY, -within.Max.Y),
                ]
        )
        {
            kept = Cut(kept, normal, least, spare);
            Span<SpriteVertex> next = other;
            other = spare;
            spare = next;
            if (kept.Length < 3)
                return [];
        }
        return kept;

        static Span<SpriteVertex> Cut(
            ReadOnlySpan<SpriteVertex> shape,
            Vector2 normal,
            float least,
            Span<SpriteVertex> into
        )
        {
            int count = 0;
            for (int i = 0; i < shape.Length; i++)
            {
                SpriteVertex start = shape[i];
                SpriteVertex end = shape[(i + 1) % shape.Length];
                float a = Vector2.Dot(start.UV, normal) - least;
                float b = Vector2.Dot(end.UV, normal) - least;
                if (a >= 0)
                    into[count++] = start;
                if ((a >= 0) != (b >= 0))
                {
                    float share = a / (a - b);
                    into[count++] = start with
                    {
                        Position = Vector3.Lerp(start.Position, end.Position, share),
                        UV = Vector2.Lerp(start.UV, end.UV, share),
                    };
                }
            }
            return into[..count];
        }
    }

    /// <summary>Judged by the bottom edge of the patch at the picture's origin, since a sliced picture stretches the others.</summary>
    private static float ZoomOf(Picture picture, ReadOnlySpan<SpriteVertex> corners) =>
        corners[0].UV == Vector2.Zero && corners[1].UV.X > 0
            ? Vector3.Distance(corners[0].Position, corners[1].Position) / (corners[1].UV.X * picture.Width)
            : 0;

    private PictureCopy? Uploaded(ShownPicture shown)
    {
        if (shown.Picture is not ModelPicture model)
        {
            PictureCopy? copy = pictures.GetSoon((Texture)shown.Picture, shown.Zoom, out bool isPainting);
            HasPicturesToTake |= isPainting;
            return copy;
        }
        if (pictures.Find(shown) is { } taken)
            return taken;
        TimeSpan spent = _photographing.Elapsed;
        if (spent > TimeSpan.Zero && spent + _longestPhotograph > PhotographyPerFrame)
        {
            HasPicturesToTake = true;
            return pictures.Find(shown with { Zoom = 0 });
        }
        _photographing.Start();
        PictureCopy photo = photographer.Get(model, shown.Zoom);
        _photographing.Stop();
        if (_photographing.Elapsed - spent > _longestPhotograph)
            _longestPhotograph = _photographing.Elapsed - spent;
        return photo;
    }
}
