using Hoverfair.Engine.Widgets;

namespace Module.General.Tooltips;

/// <summary>A sample: a tooltip on each side of one widget, and one off centre below another.</summary>
public sealed class Example : Component
{
    [EditorValue]
    internal Widget target1 = null!;

    [EditorValue]
    internal Widget target2 = null!;

    protected override void OnFirstFrame()
    {
        Tooltips.ShowTooltip("This is a tooltip 1 R.", target1, Anchor.Left);
        Tooltips.ShowTooltip("This is a tooltip 2 A.", target1, Anchor.Bottom);
        Tooltips.ShowTooltip("This is a tooltip 3 L.", target1, Anchor.Right);
        Tooltips.ShowTooltip("This is a tooltip 4 B.", target1, Anchor.Top);
        Tooltips.ShowTooltip("This is a tooltip X.", target2, new Vector2(0.85f, 1));
    }
}
