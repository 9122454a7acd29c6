using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Text;

namespace Hoverfair.Engine.Widgets;

/// <summary>What a host's renderer offers to widgets. Pixels count from the window's bottom left.</summary>
public interface IWidgetPainter
{
    /// <summary>Sets where and how strongly the following shapes and texts appear.</summary>
    void Begin(in Matrix3x2 toPixels, Area clipPixels, float opacity);

    /// <summary>Paints a fan of triangles about the first corner, in either winding; without a picture, in plain colour.</summary>
    void Fan(Picture? picture, ReadOnlySpan<PaintCorner> corners, Color tint);

    void Text(TextLayout text, in TextStyle style);
}

/// <summary>A corner of a painted shape, in the widget's own space, and the point of the picture that it shows.</summary>
public readonly record struct PaintCorner(Vector2 Position, Vector2 UV);
