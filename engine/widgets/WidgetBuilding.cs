namespace Hoverfair.Engine.Widgets;

/// <summary>Short ways for screen builders to add widgets.</summary>
public static class WidgetBuilding
{
    /// <summary>Makes an object, in no scene yet, that fills the window with widgets.</summary>
    public static SceneObject NewCanvas(string name, int order = 0, bool isAboveSuspension = false)
    {
        var root = new SceneObject(name);
        root.Add(new Widget { Extent = Canvas.DesignSize });
        root.Add(new Canvas { Order = order, IsAboveSuspension = isAboveSuspension });
        return root;
    }

    /// <summary>Adds a widget of a fixed size whose centre is <paramref name="offset"/> away from an anchor of the parent.</summary>
    public static SceneObject AddWidget(
        this SceneObject parent,
        string name,
        Vector2 anchor,
        Vector2 offset,
        Vector2 size
    ) =>
        parent.AddWidget(
            name,
            new Widget
            {
                AnchorMin = anchor,
                AnchorMax = anchor,
                Offset = offset,
                Extent = size,
            }
        );

    /// <summary>Adds a widget that fills its parent but for a margin all round.</summary>
    public static SceneObject AddStretched(this SceneObject parent, string name, float margin = 0) =>
        parent.AddWidget(
            name,
            new Widget
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Extent = new Vector2(-2 * margin),
            }
        );

    public static SceneObject AddWidget(this SceneObject parent, string name, Widget widget)
    {
        var child = new SceneObject(name);
        child.Add(widget);
        return parent.AddChild(child);
    }
}
