/*
 * Converts between world and ground vectors, finds extremes and random picks in a range, and
 * measures distances along the ground. The overloads build on each other: each Distance2D is the
 * root of the matching SqrMagnitude2D, and these all end in the one that takes a Vector3 and then
 * a Vector2. A change there reaches every ground distance.
 */
namespace Module.General;

// A 2D vector stands for a point on the ground: its X and Y are the world's X and Z. Vectors of whole numbers are tuples.
public static partial class Extensions
{
    public static Vector2 To2D(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>
    /// The height is lost on the way through 2D: (1, 5, 2) becomes (1, 2) and comes back as (1, 0,
    /// 2).
    /// </summary>
    public static Vector3 To3D(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static Vector3 ToZeroY(this Vector3 vector) => vector with { Y = 0 };

    public static float GetMin(this Vector2 vector) => MathF.Min(vector.X, vector.Y);

    public static float GetMin(this Vector3 vector) => MathF.Min(vector.XY().GetMin(), vector.Z);

    public static int GetMin(this (int X, int Y) vector) => Math.Min(vector.X, vector.Y);

    public static int GetMin(this (int X, int Y, int Z) vector) => Math.Min((vector.X, vector.Y).GetMin(), vector.Z);

    public static float GetMax(this Vector2 vector) => MathF.Max(vector.X, vector.Y);

    public static float GetMax(this Vector3 vector) => MathF.Max(vector.XY().GetMax(), vector.Z);

    public static int GetMax(this (int X, int Y) vector) => Math.Max(vector.X, vector.Y);

    public static int GetMax(this (int X, int Y, int Z) vector) => Math.Max((vector.X, vector.Y).GetMax(), vector.Z);

    /// <summary>
    /// The mean of the components, not the one in the middle: (0, 0, 9) gives 3.
    /// </summary>
    public static float GetMiddleValue(this Vector3 vector) => (vector.X + vector.Y + vector.Z) / 3;

    /// <summary>A random number from X to Y, both included.</summary>
    public static float GetRandom(this Vector2 range) => Runtime.Current.Chance.Between(range.X, range.Y);

    /// <summary>A random number from X up to but excluding Y.</summary>
    public static int GetRandom(this (int X, int Y) range) => Runtime.Current.Chance.Whole(range.X, range.Y);

    /// <summary>
    /// Puts the smaller component first, so (5, 2) becomes the range (2, 5).
    /// </summary>
    public static Vector2 Sort(this Vector2 vector) => new(vector.GetMin(), vector.GetMax());

    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    public static float Distance2D(this Vector3 a, Vector3 b) => a.SqrMagnitude2D(b).SqrRt();

    public static float Distance2D(this Vector3 a, Vector2 b) => a.SqrMagnitude2D(b).SqrRt();

    public static float Distance2D(this Vector2 a, Vector3 b) => a.SqrMagnitude2D(b).SqrRt();

    /// <summary>
    /// Spares the root, which is enough to compare distances or to test against a squared radius.
    /// From (0, 7, 0) to (3, 1, 4) it gives 9 + 16 = 25, whatever the heights, and Distance2D gives
    /// 5.
    /// </summary>
    public static float SqrMagnitude2D(this Vector3 a, Vector3 b) => a.SqrMagnitude2D(b.To2D());

    public static float SqrMagnitude2D(this Vector3 a, Vector2 b) => Vector2.DistanceSquared(a.To2D(), b);

    /// <summary>
    /// Swaps the two points, which leaves the distance the same.
    /// </summary>
    public static float SqrMagnitude2D(this Vector2 a, Vector3 b) => b.SqrMagnitude2D(a);
}
