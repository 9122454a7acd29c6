namespace Module.General.Tooltips;

/// <summary>How a tooltip sizes itself.</summary>
public enum AutoSizeSettings
{
    /// <summary>The panel and the text both have the sizes of the settings.</summary>
    None,

    /// <summary>The panel fits round the text.</summary>
    RectSize,

    /// <summary>The text shrinks to fit the panel.</summary>
    TextSize,

    /// <summary>The template is left as it is.</summary>
    Custom,
}
