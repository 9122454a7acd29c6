namespace Module.General.Tooltips;

/// <summary>The size and the spacing of a tooltip.</summary>
public struct Settings
{
    [EditorValue]
    public AutoSizeSettings autosize;

    [EditorValue]
    public float textSize;

    [EditorValue]
    public Vector2 size;

    [EditorValue]
    public Vector2 pivot;

    /// <summary>The distance from the target's centre to the point of the tip.</summary>
    [EditorValue]
    public float targetOffset;

    [EditorValue]
    public float screenOffset;
}
