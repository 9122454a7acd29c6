namespace Hoverfair.Engine;

/// <summary>The world's axes: Y is up, Z is forward and X is right (left-handed).</summary>
public static class Direction
{
    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Back => -Vector3.UnitZ;
}
