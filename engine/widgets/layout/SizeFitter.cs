namespace Hoverfair.Engine.Widgets;

/// <summary>Keeps its widget as large as the label or layout group on the same object needs.</summary>
public sealed class SizeFitter : WidgetPart
{
    [EditorValue]
    public bool FitsWidth { get; set; } = true;

    internal override void Measure()
    {
        if (Object.Find<IHasNaturalSize>()?.NaturalSize is { } natural)
            Widget.Size = new Vector2(FitsWidth ? natural.X : Widget.Size.X, natural.Y);
    }
}
