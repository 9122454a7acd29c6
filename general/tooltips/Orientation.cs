namespace Module.General.Tooltips;

/// <summary>The side of its target on which a tooltip stands.</summary>
public enum Orientation
{
    Above,
    Below,
    Left,
    Right,
}
