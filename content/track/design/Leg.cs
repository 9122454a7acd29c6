namespace Hoverfair.Content.Track;

/// <summary>The track from one checkpoint to the next.</summary>
/// <param name="Name">For the designer: it names the leg's scene object and what the content check finds on it.</param>
internal sealed record Leg(string Name, Piece[] Pieces);
