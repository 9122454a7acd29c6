namespace Hoverfair.Engine.Shaping;

/// <summary>A picture in the making. Positions are pixels from the bottom left; edges come out smooth.</summary>
/// <param name="stride">How many pixels, across, are painted as one.</param>
public sealed class Painting(int width, int height, int stride = 1)
{
    private readonly Vector4[] _premultiplied = new Vector4[width / stride * (height / stride)];

    public Vector2 Size => new(width, height);
    public Vector2 Center => Size / 2;

    /// <summary>While this is set, fills leave the pixels outside it alone and cost nothing there.</summary>
    public Area? Clip { get; set; }

    /// <summary>Lays a colour over the whole picture.</summary>
    public void Fill(Color color) => Fill(_ => color);

    /// <summary>Lays over each pixel the colour given for its position.</summary>
    public void Fill(Func<Vector2, Color> colorAt) => Fill(_ => float.MinValue, colorAt);

    /// <summary>Paints a figure, its edge blurred over <paramref name="softness"/> pixels.</summary>
    public void Fill(Figure figure, Color color, float softness = 1) => Fill(figure, _ => color, softness);

    /// <inheritdoc cref="Fill(Figure, Color, float)"/>
    public void Fill(Figure figure, Func<Vector2, Color> colorAt, float softness = 1)
    {
        Area whole = new(default, Size);
        (Vector2 min, Vector2 max) = Clip?.Intersect(whole) ?? whole;
        int columns = width / stride;
        softness = MathF.Max(softness, stride);
        for (int y = (int)min.Y / stride; y < (int)max.Y / stride; y++)
        {
            for (int x = (int)min.X / stride; x < (int)max.X / stride; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f) * stride;
                float cover = Scalar.SmoothStep(0.5f - figure(point) / (softness * 1.5f));
                if (cover <= 0)
                    continue;
                Color color = colorAt(point);
                ref Vector4 pixel = ref _premultiplied[y * columns + x];
                pixel = Vector4.Lerp(pixel, color.WithAlpha(1).ToVector(), color.A * cover);
            }
        }
    }

    internal uint[] ToPixels() =>
        Array.ConvertAll(
            _premultiplied,
            pixel =>
                pixel.W > 0 ? new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W).Pack() : 0
        );
}
