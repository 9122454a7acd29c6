using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Widgets;

namespace Module.General.Tooltips;

/// <summary>Shows short texts beside widgets. A tooltip stays until whoever asked for it destroys it.</summary>
[LaunchOrder(6)]
public sealed class Tooltips : MonoSingleton<Tooltips>
{
    private Widget? tooltipParentContainer;

    /// <summary>Null, with an error in the log, if there is no target, no template or no container.</summary>
    public static Tooltip? ShowTooltip(
        string text,
        Widget? target,
        Orientation orientation = Orientation.Below,
        string template = TooltipsSettings.DEFAULT_TEMPLATE_ID
    ) => ShowTooltip(text, target, OrientationToPivot(orientation), template);

    /// <summary>The pivot is the point of the tooltip's edge that faces the target.</summary>
    public static Tooltip? ShowTooltip(
        string text,
        Widget? target,
        Vector2 pivot,
        string template = TooltipsSettings.DEFAULT_TEMPLATE_ID
    )
    {
        if (target is null)
            return Refuse("You didn't set target for tooltip!");
        if (TooltipsSettings.Instance.GetTemplate(template) is not { } found)
            return Refuse(
                $"You don't have neither templates \"{template}\" or default. Do it in <b>TooltipsSettings</b> at <i>Resources/TooltipsSettings</i>"
            );
        if (Instance.tooltipParentContainer.UnlessDestroyed() is not { } container)
            return Refuse($"A tooltip needs a {nameof(TooltipHandler)} in the scene.");

        Tooltip tooltip = container.Object.AddChild(found.Object.Copy()).Get<Tooltip>();
        tooltip.SetText(text);
        tooltip.SetPivot(pivot);
        tooltip.SetTarget(target);
        tooltip.Initialize();
        return tooltip;
    }

    /// <summary>Says where new tooltips are created.</summary>
    public static void SetParent(Widget container) => Instance.tooltipParentContainer = container;

    /// <summary>Tooltips are placed without a camera, so none is kept.</summary>
    public static void SetUICamera(Camera? camera) { }

    public static Vector2 OrientationToPivot(Orientation orientation) =>
        orientation switch
        {
            Orientation.Below => Anchor.Top,
            Orientation.Left => Anchor.Right,
            Orientation.Right => Anchor.Left,
            _ => Anchor.Bottom,
        };

    public static bool TryPivotToOrientation(Vector2 pivot, out Orientation orientation)
    {
        bool isValid = IsPivotValid(pivot);
        orientation = (isValid, pivot) switch
        {
            (true, { X: 1 }) => Orientation.Left,
            (true, { X: 0 }) => Orientation.Right,
            (true, { Y: 1 }) => Orientation.Below,
            _ => Orientation.Above,
        };
        return isValid;
    }

    /// <summary>Whether a pivot lies on an edge of the unit square, and not on a corner.</summary>
    public static bool IsPivotValid(Vector2 pivot) =>
        pivot is { X: 0 or 1, Y: > 0 and < 1 } or { X: > 0 and < 1, Y: 0 or 1 };

    private static Tooltip? Refuse(string reason)
    {
        Log.Error(reason);
        return null;
    }
}
