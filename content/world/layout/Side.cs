namespace Hoverfair.Content.World;

/// <summary>A side of the track as the rider sees it. Its value is the sign of Z on that side.</summary>
internal enum Side
{
    Right = -1,
    Left = 1,
}
