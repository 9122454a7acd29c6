using Hoverfair.Engine.Widgets;

namespace Module.General.Tooltips;

/// <summary>A panel with a text that stands beside a target, perhaps with a tip that points at it.</summary>
/// <remarks>The panel is anchored at its parent's pivot and carries a size fitter and a layout group.</remarks>
public class Tooltip : Component
{
    /// <summary>The tip points down until it is turned.</summary>
    protected static readonly IReadOnlyDictionary<Orientation, float> tipRotationAngle = new Dictionary<
        Orientation,
        float
    >
    {
        [Orientation.Above] = 0,
        [Orientation.Below] = -180,
        [Orientation.Left] = -270,
        [Orientation.Right] = -90,
    };

    [EditorValue]
    protected internal Label textObject = null!;

    /// <summary>A second label, for subclasses.</summary>
    [EditorValue]
    protected internal Label? tmpObject;

    [EditorValue]
    protected internal Widget? tip;

    [EditorValue]
    protected internal bool useTip = true;

    [EditorValue]
    protected internal Settings defaultSettings;

    protected float tipLength;
    protected Settings settings;
    protected Widget? target;
    protected Widget? parent;
    protected Vector2 pivot;
    protected Orientation orientation;

    public AutoSizeSettings AutoSize
    {
        get => settings.autosize;
        set => Resize(settings with { autosize = value });
    }

    public float TextSize
    {
        get => settings.textSize;
        set => Resize(settings with { textSize = value });
    }

    public Vector2 Size
    {
        get => settings.size;
        set => Resize(settings with { size = value });
    }

    public float OffsetTarget
    {
        get => settings.targetOffset;
        set => Move(settings with { targetOffset = value });
    }

    public float OffsetScreen
    {
        get => settings.screenOffset;
        set => Move(settings with { screenOffset = value });
    }

    /// <summary>Whether the tip is turned towards the target. Room is left for a tip either way.</summary>
    public bool UseTip
    {
        get => useTip;
        set
        {
            if (tip is null)
                Log.Warning("Tooltip doesn't have tip. \"UseTip\" set to false.");
            useTip = value && tip is not null;
            tipLength = tip is null ? 0 : tip.Size.Y * tip.Pivot.Y;
        }
    }

    protected Widget rectTransform => Object.Get<Widget>();
    protected SizeFitter? sizeFitter => Object.Find<SizeFitter>();
    protected SizeFitter? textSizeFitter => textObject.Object.Find<SizeFitter>();
    protected LayoutGroup? layoutGroup => Object.Find<LayoutGroup>();

    public virtual void Initialize()
    {
        settings = defaultSettings;
        parent = rectTransform.Parent;
        ReCalculateSize();
    }

    public virtual void SetText(string text)
    {
        textObject.Text = text;
        RecalculatePosition();
    }

    public void SetPivot(Vector2 pivot)
    {
        if (!Tooltips.IsPivotValid(pivot))
        {
            Log.Error("Wrong pivot ${0}!".Format(pivot));
            return;
        }
        rectTransform.Pivot = this.pivot = pivot;
        RecalculatePosition();
    }

    public virtual void SetTarget(Widget? target)
    {
        this.target = target;
        RecalculatePosition();
    }

    public virtual void ReCalculateSize()
    {
        if (settings.autosize == AutoSizeSettings.Custom)
            return;
        bool panelFits = settings.autosize == AutoSizeSettings.RectSize;
        bool textFits = settings.autosize == AutoSizeSettings.TextSize;
        layoutGroup?.ControlsChildWidth = layoutGroup.ControlsChildHeight = !panelFits;
        sizeFitter?.Enabled = panelFits;
        textSizeFitter?.Enabled = !textFits;
        textObject.ShrinksToFit = textFits;
        if (!panelFits)
            rectTransform.Size = settings.size;
        if (!textFits)
            textObject.FontSize = (int)settings.textSize;
    }

    public virtual void RecalculatePosition()
    {
        if (target is null || !Tooltips.TryPivotToOrientation(pivot, out Orientation side))
            return;
        if (useTip && tip is not null)
        {
            tip.Object.LocalEuler = new Vector3(0, 0, tipRotationAngle[side]);
            tip.AnchorMin = tip.AnchorMax = pivot;
            tip.Offset = Vector2.Zero;
        }
        Vector2 away = 2 * (Anchor.Center - Tooltips.OrientationToPivot(side));
        rectTransform.Offset = target.BoundsIn(parent).Center + away * (settings.targetOffset + tipLength);
    }

    protected override void OnCreated()
    {
        UseTip = useTip;
        Initialize();
        // In a container that was hidden, the tooltip got its target before it knew its tip and its settings.
        RecalculatePosition();
    }

    private void Resize(Settings changed)
    {
        settings = changed;
        ReCalculateSize();
    }

    private void Move(Settings changed)
    {
        settings = changed;
        RecalculatePosition();
    }
}
