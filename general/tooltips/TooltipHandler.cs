using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Widgets;

namespace Module.General.Tooltips;

/// <summary>Tells <see cref="Tooltips"/> where a scene wants its tooltips.</summary>
public sealed class TooltipHandler : Component
{
    [EditorValue]
    internal Widget tooltipParentContainer = null!;

    [EditorValue]
    internal Camera? customUICamera = null;

    protected override void OnCreated()
    {
        Tooltips.SetParent(tooltipParentContainer);
        Tooltips.SetUICamera(customUICamera);
    }
}
