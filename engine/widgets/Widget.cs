namespace Hoverfair.Engine.Widgets;

/// <summary>The rectangle of an object on a canvas, anchored to its parent's.</summary>
/// <remarks>The widget decides its object's local position, which is its pivot; rotation and scale are the object's own.</remarks>
public sealed class Widget : Component
{
    /// <summary>The bottom left of the part of the parent that the widget is tied to, as shares of the parent.</summary>
    [EditorValue]
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    [EditorValue]
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point about which the widget turns and scales, as shares of itself.</summary>
    [EditorValue]
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The anchored position: how far the pivot is from its place between the anchors.</summary>
    [EditorValue]
    public Vector2 Offset { get; set; }

    /// <summary>How much larger the widget is than the space between its anchors.</summary>
    [EditorValue]
    public Vector2 Extent { get; set; }

    /// <summary>Fades the widget and everything in it.</summary>
    [EditorValue]
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what sticks out of the widget is hidden and out of reach.</summary>
    [EditorValue]
    public bool Clips { get; set; }

    public Widget? Parent => Object.Parent?.Find<Widget>();

    public Vector2 Size
    {
        get => AnchoredSize + Extent;
        set => Extent = value - AnchoredSize;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Area Area
    {
        get
        {
            Vector2 size = Size;
            return new Area(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    private Vector2 AnchoredSize =>
        AnchorMin == AnchorMax ? default : (Parent?.Size ?? default) * (AnchorMax - AnchorMin);

    /// <summary>The bounds of this rectangle in another widget's space, or with null in the canvas's.</summary>
    public Area BoundsIn(Widget? other = null)
    {
        PlaceWithAncestors();
        other?.PlaceWithAncestors();
        Matrix4x4 toOther = Object.LocalToWorld;
        if (other is not null && Matrix4x4.Invert(other.Object.LocalToWorld, out Matrix4x4 inverse))
            toOther *= inverse;
        Area area = Area;
        Bounds bounds = new Bounds(new Vector3(area.Min, 0), new Vector3(area.Max, 0)).Transformed(toOther);
        return new Area(bounds.Min.XY(), bounds.Max.XY());
    }

    /// <summary>A point of the canvas in this widget's own space.</summary>
    public Vector2 FromCanvas(Vector2 point) => Object.ToLocal(new Vector3(point, 0)).XY();

    internal bool Contains(Vector2 canvasPoint) =>
        Matrix4x4.Invert(Object.LocalToWorld, out Matrix4x4 inverse)
        && Area.Contains(Vector2.Transform(canvasPoint, inverse));

    internal void Place()
    {
        Vector2 anchored = Parent?.Area.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot)) ?? default;
        Object.LocalPosition = new Vector3(anchored + Offset, 0);
    }

    private void PlaceWithAncestors()
    {
        Parent?.PlaceWithAncestors();
        Place();
    }
}
