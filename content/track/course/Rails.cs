namespace Hoverfair.Content.Track;

/// <summary>The edges of a deck that keep racers in.</summary>
[Flags]
public enum Rails
{
    None = 0,
    Left = 1,
    Right = 2,
    Both = Left | Right,
}
