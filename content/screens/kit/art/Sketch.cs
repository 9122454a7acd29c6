using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Paints a sprite in canvas units about its middle, finely enough to stay sharp in a 4K window.</summary>
public sealed class Sketch(Painting painting, float pixelsPerUnit)
{
    /// <summary>The width of the dark line round everything.</summary>
    public const float Line = 3;

    private const float Fine = 3;

    /// <param name="border">How much of each edge keeps its size when the sprite is stretched.</param>
    /// <param name="pixelsPerUnit">Less than the default will do for soft pictures.</param>
    public static Sprite Draw(
        float width,
        float height,
        Action<Sketch> draw,
        float border = 0,
        float pixelsPerUnit = Fine
    ) =>
        new(
            new Texture(
                (int)(width * pixelsPerUnit),
                (int)(height * pixelsPerUnit),
                painting => draw(new Sketch(painting, pixelsPerUnit))
            ),
            border * pixelsPerUnit,
            pixelsPerUnit
        );

    /// <summary>A colour that runs from one height to another.</summary>
    public static Func<Vector2, Color> Upwards(float fromY, Color from, float toY, Color to) =>
        point => Color.Blend(from, to, Scalar.Share(fromY, toY, point.Y));

    /// <summary>The darker, slightly cooler side of a colour.</summary>
    public static Color Shade(Color color, float share) =>
        Color.Blend(color, color * color * Color.Hex(0x8C7CC8), share);

    public void Fill(Figure figure, Color color, float blur = 0) => Fill(figure, _ => color, blur);

    public void Fill(Figure figure, Func<Vector2, Color> colorAt, float blur = 0) =>
        painting.Fill(
            pixel => figure(ToUnits(pixel)) * pixelsPerUnit,
            pixel => colorAt(ToUnits(pixel)),
            1 + blur * pixelsPerUnit
        );

    public void Outline(Figure figure, float width = Line) => Fill(figure.Grown(width), Palette.Ink);

    /// <summary>An outlined figure that is lit from above, like a sticker.</summary>
    public void Solid(Figure figure, Color color, float line = Line)
    {
        Outline(figure, line);
        Lit(figure, color);
    }

    /// <summary>A figure with a light upper edge and a dark lower one.</summary>
    public void Lit(Figure figure, Color color)
    {
        const float Bevel = 2.6f;
        float half = painting.Size.Y / pixelsPerUnit / 2;
        Func<Vector2, Color> body = Upwards(-half, Shade(color, 0.12f), half, color.Lighter(0.22f));
        Fill(
            figure,
            point =>
            {
                float lower = Scalar.Clamp01(0.5f + 2 * figure(point - new Vector2(0, Bevel)));
                float upper = Scalar.Clamp01(0.5f + 2 * figure(point + new Vector2(0, Bevel * 0.7f)));
                return Shade(body(point), 0.42f * lower).Lighter(0.45f * upper);
            }
        );
    }

    private Vector2 ToUnits(Vector2 pixel) => (pixel - painting.Center) / pixelsPerUnit;
}
