namespace Hoverfair.Content.Track;

/// <summary>Where the moving part of a trap is, seen from its stand.</summary>
public readonly record struct TrapPose(Vector3 Position, Quaternion Rotation);
