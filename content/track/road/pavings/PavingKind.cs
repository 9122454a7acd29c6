namespace Hoverfair.Content.Track;

/// <summary>The patterns that a level's road may have.</summary>
internal enum PavingKind
{
    Lawn,
    Harlequin,
    Chocolate,
    Planks,
    Checkers,
    Ice,
    Grid,
}
