namespace Hoverfair.Engine.Shaping;

/// <summary>A flat shape, given as the distance from a point to its edge: negative inside.</summary>
public delegate float Figure(Vector2 point);
