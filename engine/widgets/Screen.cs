/*
 * Connects the host's window with the trees of widgets under the canvases. LayOut sizes each
 * canvas, then measures and arranges its tree; Paint walks the trees from back to front, and
 * WidgetAt searches them from front to back for the pointer routers. These walks share one ordered
 * list of canvases and one scale derived from PixelSize. After a resize, the canvases keep their
 * old size until the next LayOut.
 */
using Hoverfair.Engine.Input;

namespace Hoverfair.Engine.Widgets;

/// <summary>The window as the widgets know it: lays the canvases out, finds what is under the pointer, and has them painted.</summary>
public sealed class Screen
{
    /// <summary>
    /// Sorted by rising Order, with equals in the order they were added; painting and hit testing
    /// both rely on this.
    /// </summary>
    private readonly List<Canvas> _canvases = [];
    private readonly Runtime _runtime;

    internal Screen(Runtime runtime)
    {
        _runtime = runtime;
        Keys = new KeyRouter(this);
        var pointer = new PointerRouter(this);
        Handle = input =>
        {
            if (input.Kind is InputKind.KeyDown or InputKind.KeyUp)
                Keys.Handle(input);
            else
                pointer.Handle(input);
        };
    }

    /// <summary>The window's size in pixels, as the host reports it.</summary>
    public Vector2 PixelSize
    {
        get;
        // At least one pixel each way keeps PixelsPerUnit above zero, which CanvasSize and
        // ToCanvas divide by.
        set => field = Vector2.Max(value, Vector2.One);
    } = Canvas.DesignSize;

    /// <summary>
    /// The smaller ratio makes the whole design area fit. A window of 1920 by 1200 gives min(1.5,
    /// 1.67) = 1.5, hence a canvas of 1280 by 800.
    /// </summary>
    public float PixelsPerUnit => MathF.Min(PixelSize.X / Canvas.DesignSize.X, PixelSize.Y / Canvas.DesignSize.Y);

    internal KeyRouter Keys { get; }
    internal Action<InputEvent> Handle { get; }

    private Vector2 CanvasSize => PixelSize / PixelsPerUnit;

    /// <summary>
    /// The canvas has its origin in the middle and pixels count from the corner, hence the shift by
    /// half the window.
    /// </summary>
    public Vector2 ToPixel(Vector2 canvasPoint) => canvasPoint * PixelsPerUnit + PixelSize / 2;

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - PixelSize / 2) / PixelsPerUnit;

    /// <summary>Whether a finger put on the middle of a widget would land on it or on something in it.</summary>
    public bool CanReach(SceneObject target)
    {
        if (!target.IsLive)
            return false;
        // The hit may be a descendant, so the loop climbs its parents until it meets the target.
        // Something else lying over the middle makes this false.
        SceneObject? hit = WidgetAt(target.Get<Widget>().BoundsIn().Center);
        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is not null;
    }

    /// <summary>Has every visible graphic painted, from the back to the front.</summary>
    public void Paint(IWidgetPainter painter)
    {
        foreach (Canvas canvas in _canvases)
            Paint(canvas.Object, painter, new Area(default, PixelSize), opacity: 1);
    }

    internal void Add(Canvas canvas)
    {
        // Goes behind the first canvas of a higher order: a new 0 among 0, 0, 5 lands at index 2.
        // If none is lower or equal, -1 + 1 puts it first.
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);
        canvas.Widget.Size = CanvasSize;
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void LayOut(float seconds = 0)
    {
        for (int i = 0; i < _canvases.Count; i++)
        {
            _canvases[i].Widget.Size = CanvasSize;
            Measure(_canvases[i].Object);
            Arrange(_canvases[i].Object, seconds);
        }
    }

    /// <summary>The topmost object that takes the pointer at a point of the canvas.</summary>
    internal SceneObject? WidgetAt(Vector2 point)
    {
        if (!new Area(-CanvasSize / 2, CanvasSize / 2).Contains(point))
            return null;
        // During a suspension the canvases passed over here do not block those beneath them.
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (
                (_canvases[i].IsAboveSuspension || !_runtime.IsSuspended)
                && WidgetAt(_canvases[i].Object, point) is { } hit
            )
                return hit;
        }
        return null;
    }

    private static SceneObject? WidgetAt(SceneObject node, Vector2 point)
    {
        // A node that is not live or has no widget takes its whole subtree out of the search, as
        // does a clipping widget that the point misses.
        if (!node.IsLive || node.Find<Widget>() is not { } widget || (widget.Clips && !widget.Contains(point)))
            return null;
        // Children are painted over their parent and later ones over earlier ones, so the search
        // runs the other way round.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(node.Children[i], point) is { } hit)
                return hit;
        }
        for (int i = 0; i < node.Components.Count; i++)
        {
            // One running component that takes the pointer settles it, since the bounds tested are
            // the widget's and not the component's.
            if (node.Components[i] is { IsRunning: true } and (IPointerHandler or Graphic { BlocksPointer: true }))
                return widget.Contains(point) ? node : null;
        }
        return null;
    }

    private static void Measure(SceneObject node)
    {
        if (!node.IsLive)
            return;
        // Children come before their parent here, whereas Arrange places the parent first.
        for (int i = 0; i < node.Children.Count; i++)
            Measure(node.Children[i]);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is WidgetPart { IsRunning: true } part)
                part.Measure();
        }
    }

    private static void Arrange(SceneObject node, float seconds)
    {
        if (!node.IsLive)
            return;
        node.Find<Widget>()?.Place();
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is WidgetPart { IsRunning: true } part)
                part.Arrange(seconds);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i], seconds);
    }

    private void Paint(SceneObject node, IWidgetPainter painter, Area clip, float opacity)
    {
        // Zero opacity hides the whole subtree from view, but WidgetAt does not look at opacity.
        if (!node.IsLive || node.Find<Widget>() is not { Opacity: > 0 } widget)
            return;
        // Opacities multiply down the tree: 0.5 within 0.5 paints at 0.25. Opacity and clip are
        // passed by value, so siblings are unaffected.
        opacity *= widget.Opacity;
        if (widget.Clips)
        {
            Area bounds = widget.BoundsIn();
            // Intersecting keeps a nested clip from reaching beyond its ancestors'.
            clip = clip.Intersect(new Area(ToPixel(bounds.Min), ToPixel(bounds.Max)));
        }
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic)
                continue;
            ref readonly Matrix4x4 m = ref node.LocalToWorld;
            // Keeps the x and y parts of the world matrix and scales all six numbers, the
            // translation included. The shift to the window's middle is already in pixels, so it
            // must follow the scaling.
            Matrix3x2 toPixels = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * PixelsPerUnit;
            toPixels.Translation += PixelSize / 2;
            painter.Begin(toPixels, clip, opacity);
            graphic.Paint(painter);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Paint(node.Children[i], painter, clip, opacity);
    }
}
