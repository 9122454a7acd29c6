using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>A place in a parent widget. X and Y say how far the middle of the spot is from the named anchor, with Y up.</summary>
public readonly record struct Spot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Extent)
{
    public static Spot Center(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    public static Spot Top(float x, float y, float width, float height) => At(Anchor.Top, x, y, width, height);

    public static Spot Bottom(float x, float y, float width, float height) => At(Anchor.Bottom, x, y, width, height);

    public static Spot Left(float x, float y, float width, float height) => At(Anchor.Left, x, y, width, height);

    public static Spot Right(float x, float y, float width, float height) => At(Anchor.Right, x, y, width, height);

    public static Spot TopLeft(float x, float y, float width, float height) => At(Anchor.TopLeft, x, y, width, height);

    public static Spot TopRight(float x, float y, float width, float height) =>
        At(Anchor.TopRight, x, y, width, height);

    public static Spot BottomLeft(float x, float y, float width, float height) =>
        At(Anchor.BottomLeft, x, y, width, height);

    public static Spot BottomRight(float x, float y, float width, float height) =>
        At(Anchor.BottomRight, x, y, width, height);

    /// <summary>In the middle of the parent, or wherever its row or column puts it.</summary>
    public static Spot Sized(float width, float height) => Center(0, 0, width, height);

    /// <summary>The whole parent but for a margin all round.</summary>
    public static Spot Fill(float margin = 0) => Inset(margin, margin, margin, margin);

    public static Spot Inset(float left, float top, float right, float bottom) =>
        new(
            Vector2.Zero,
            Vector2.One,
            new Vector2(left - right, bottom - top) / 2,
            -new Vector2(left + right, top + bottom)
        );

    /// <summary>The place that a widget has, for a sibling that is to lie over it.</summary>
    public static Spot Of(SceneObject other)
    {
        Widget widget = other.Get<Widget>();
        return new Spot(widget.AnchorMin, widget.AnchorMax, widget.Offset, widget.Extent);
    }

    private static Spot At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, new Vector2(x, y), new Vector2(width, height));
}
