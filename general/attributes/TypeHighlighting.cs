namespace Module.General;

/// <summary>How much of a member's row in an inspector is tinted.</summary>
public enum TypeHighlighting
{
    All,
    OnlyField,
}
