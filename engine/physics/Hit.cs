namespace Hoverfair.Engine.Physics;

/// <summary>Where a cast met a solid collider. The normal points out of the surface.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
