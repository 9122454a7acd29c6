namespace Hoverfair.Content.World;

/// <summary>The colours of a level's floating islands and of what grows on them.</summary>
public sealed record Land(Color Turf, Color Rock, Color Foliage);
