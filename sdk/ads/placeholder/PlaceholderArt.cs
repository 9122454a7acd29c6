using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Text;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Sdk;

/// <summary>The colours, pictures and small widgets of the placeholder adverts, which bring their own look as real ones do.</summary>
internal static class PlaceholderArt
{
    public static readonly Color Ink = Color.Hex(0x241A4A);
    public static readonly Color Night = Color.Hex(0x3B2C86);
    public static readonly Color Cream = Color.Hex(0xFFF6E3);
    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color Green = Color.Hex(0x4CCB4E);
    public static readonly Color Red = Color.Hex(0xF0505A);

    /// <summary>Small, because it is painted as the first advert opens; the rays are soft anyway.</summary>
    public static readonly Sprite Rays = Draw(320, PaintRays);

    public static readonly Sprite Star = Draw(
        192,
        painting =>
        {
            Figure star = Figures.Polygon(Outlines.Star(72, 34)).Moved(painting.Center);
            painting.Fill(star.Grown(18), Ink);
            painting.Fill(star.Grown(8), point => Color.Blend(Gold.Darker(0.1f), Gold.Lighter(0.5f), point.Y / 192));
        }
    );

    public static readonly Sprite Cross = Draw(
        96,
        painting =>
            painting.Fill(
                Figures.Stroke(18, new(24, 24), new(72, 72)).With(Figures.Stroke(18, new(24, 72), new(72, 24))),
                Color.White
            )
    );

    private const int DiscPixels = 128;

    private static readonly Texture Disc = new(
        DiscPixels,
        DiscPixels,
        painting => painting.Fill(Figures.Circle(painting.Center, DiscPixels / 2 - 1), Color.White)
    );

    /// <summary>Gives a widget a rounded face.</summary>
    public static SceneObject Rounded(this SceneObject widget, Color color, float radius)
    {
        const float Corner = DiscPixels / 2 - 1;
        widget.Add(new Image { Sprite = new Sprite(Disc, Corner, Corner / radius), Color = color });
        return widget;
    }

    /// <summary>Gives a widget a rounded face with a dark outline.</summary>
    public static SceneObject Outlined(this SceneObject widget, Color color, float radius, float outline)
    {
        widget.Rounded(Ink, radius).AddStretched("Face", outline).Rounded(color, radius - outline);
        return widget;
    }

    public static SceneObject Showing(this SceneObject widget, Sprite sprite)
    {
        widget.Add(new Image { Sprite = sprite });
        return widget;
    }

    /// <summary>Adds a line of text in the middle of a widget, or some way off it; without a colour, white with an outline.</summary>
    public static Label AddText(
        this SceneObject parent,
        string text,
        float size,
        Vector2 at = default,
        Color? ink = null
    )
    {
        TextStyle style = ink is { } color ? new TextStyle(color) : TextStyle.Outlined;
        return parent
            .AddWidget("Text", Anchor.Center, at, default)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Style = style,
                }
            );
    }

    private static Sprite Draw(int pixels, Action<Painting> paint) => new(new Texture(pixels, pixels, paint));

    private static void PaintRays(Painting painting)
    {
        const int RayCount = 14;
        painting.Fill(point =>
        {
            Vector2 away = (point - painting.Center) / painting.Center;
            float wave = MathF.Sin(MathF.Atan2(away.Y, away.X) * RayCount);
            float ray = Scalar.SmoothStep(0.5f + wave * away.Length() * 8);
            Color lit = Color.Blend(Color.Hex(0x7B5BE6), Color.Hex(0x9A7BFF), ray);
            return Color.Blend(lit, Night, Scalar.SmoothStep(away.Length()));
        });
    }
}
