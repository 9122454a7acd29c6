namespace Hoverfair.Content.World;

/// <summary>The colours of a level's floating islands and of what grows on them.</summary>
/// <param name="Distance">The colour of the silhouettes on the horizon.</param>
public sealed record Land(Color Turf, Color Rock, Color Foliage, Color Distance);
