using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Riders;

/// <summary>Figures that cover a whole deck or ribbon in one pass of the brush.</summary>
internal static class Patterns
{
    public static Figure Star(float radius) => Figures.Polygon(Outlines.Star(radius, radius * 0.48f));

    public static Figure Twinkle(float radius) => Figures.Polygon(Outlines.Star(radius, radius * 0.3f, points: 4));

    public static Figure Disc(float radius) => Figures.Circle(default, radius);

    public static Figure Heart(float radius) => Shape(ToyShapes.HeartOutline, radius);

    public static Figure Shape(Vector2[] outline, float scale) =>
        Figures.Polygon([.. outline.Select(point => point * scale)]);

    /// <summary>Three crossed bars.</summary>
    public static Figure Snowflake(float radius)
    {
        Figure bar = Figures.Stroke(radius * 0.26f, new(0, -radius), new(0, radius));
        return bar.With(bar.Turned(60, default)).With(bar.Turned(-60, default));
    }

    /// <summary>Repeats a figure about the origin like bricks in a wall.</summary>
    public static Figure Tiled(this Figure motif, float width, float height) =>
        point =>
        {
            float row = MathF.Round(point.Y / height);
            return motif(new Vector2(MathF.IEEERemainder(point.X + row * width / 2, width), point.Y - row * height));
        };

    /// <summary>Bands that follow the level lines of a field.</summary>
    public static Figure Bands(Func<Vector2, float> field, float period, float share = 0.5f) =>
        point => MathF.Abs(MathF.IEEERemainder(field(point), period)) - period * share / 2;

    /// <summary>A blend through the colours, from the first at 0 to the last at 1.</summary>
    public static Color Ramp(float share, params ReadOnlySpan<Color> colors)
    {
        float place = Scalar.Clamp01(share) * (colors.Length - 1);
        return Color.Blend(colors[(int)place], colors[(int)MathF.Ceiling(place)], place % 1);
    }
}
