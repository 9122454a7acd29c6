namespace Hoverfair.Engine.Widgets;

/// <summary>Keeps its widget as large as fits into its parent at one ratio of width to height.</summary>
public sealed class AspectFitter : WidgetPart
{
    [EditorValue]
    public float Ratio { get; set; } = 1;

    internal override void Measure()
    {
        if (Widget.Parent?.Size is { } room)
            Widget.Size = new Vector2(Ratio, 1) * MathF.Min(room.X / Ratio, room.Y);
    }
}
