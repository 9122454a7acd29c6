namespace Hoverfair.Engine.Widgets;

/// <summary>Lines up its live children from left to right, or from the top down.</summary>
public sealed class LayoutGroup : WidgetPart, IHasNaturalSize
{
    private readonly List<Widget> _members = [];

    [EditorValue]
    public bool IsVertical { get; set; }

    [EditorValue]
    public float Spacing { get; set; }

    /// <summary>The margin at the left and right, and at the top and bottom.</summary>
    [EditorValue]
    public Vector2 Padding { get; set; }

    /// <summary>Where the line sits in the widget: one of the <see cref="Anchor"/>s.</summary>
    [EditorValue]
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the group sets its children's widths so that they fill it.</summary>
    [EditorValue]
    public bool ControlsChildWidth { get; set; }

    [EditorValue]
    public bool ControlsChildHeight { get; set; }

    /// <summary>Children that stay where their own anchors put them.</summary>
    [EditorValue]
    public SceneObject[] Ignored { get; set; } = [];

    public Vector2 NaturalSize => LineSize() + 2 * Padding;

    private Vector2 Along => IsVertical ? Vector2.UnitY : Vector2.UnitX;
    private Vector2 Across => Vector2.One - Along;

    internal override void Arrange(float seconds)
    {
        Vector2 room = Widget.Size - 2 * Padding;
        ShareOut(room);
        Vector2 line = LineSize();

        // Worked out from the top left with Y down, the way the children follow one another.
        var alignment = new Vector2(Alignment.X, 1 - Alignment.Y);
        Vector2 next = Padding + (room - line) * alignment * Along;
        foreach (Widget member in _members)
        {
            Vector2 size = member.Size;
            Vector2 corner = next + (room - size) * alignment * Across;
            member.AnchorMin = member.AnchorMax = Anchor.TopLeft;
            member.Extent = size;
            member.Offset = new Vector2(corner.X, -corner.Y - size.Y) + size * member.Pivot;
            next += (size + new Vector2(Spacing)) * Along;
        }
    }

    private void ShareOut(Vector2 room)
    {
        if (!ControlsChildWidth && !ControlsChildHeight)
            return;
        int count = GatherMembers();
        Vector2 share = (room - new Vector2(Spacing * (count - 1))) / Math.Max(count, 1) * Along + room * Across;
        foreach (Widget member in _members)
            member.Size = new Vector2(
                ControlsChildWidth ? share.X : member.Size.X,
                ControlsChildHeight ? share.Y : member.Size.Y
            );
    }

    private Vector2 LineSize()
    {
        Vector2 size = Along * (Spacing * Math.Max(GatherMembers() - 1, 0));
        foreach (Widget member in _members)
            size = Vector2.Max(size + member.Size * Along, member.Size * Across);
        return size;
    }

    private int GatherMembers()
    {
        _members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (
                Object.Children[i] is { IsLive: true } child
                && child.Find<Widget>() is { } widget
                && !Ignored.Contains(child)
            )
                _members.Add(widget);
        }
        return _members.Count;
    }
}
