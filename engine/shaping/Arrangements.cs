namespace Hoverfair.Engine.Shaping;

/// <summary>Ways to aim a pen, and to repeat a drawing.</summary>
public static class Arrangements
{
    /// <summary>Pens evenly round a level circle, each facing outwards; the first is at the front.</summary>
    public static IEnumerable<Pen> Around(this Pen pen, int count, float radius = 0) =>
        Enumerable.Range(0, count).Select(i => pen.Turned(0, i * 360f / count, 0).At(0, 0, radius));

    /// <summary>Pens evenly round an upright circle, each with its up axis outwards; the first is at the top.</summary>
    public static IEnumerable<Pen> Radiating(this Pen pen, int count, float radius = 0) =>
        Enumerable.Range(0, count).Select(i => pen.Turned(0, 0, i * 360f / count).At(0, radius, 0));

    /// <summary>Pens in a row along X, centred on this one.</summary>
    public static IEnumerable<Pen> Row(this Pen pen, int count, float spacing) =>
        Enumerable.Range(0, count).Select(i => pen.At((i - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>The pen and its mirror image in X, for what comes in a left and a right.</summary>
    public static Pen[] BothSides(this Pen pen) => [pen, pen.Scaled(-1, 1, 1)];

    /// <summary>The pen with its up axis turned to the front, so that round shapes face +Z.</summary>
    public static Pen Forwards(this Pen pen) => pen.Turned(90, 0, 0);

    /// <summary>The pen with its up axis turned along a direction.</summary>
    public static Pen Along(this Pen pen, Vector3 direction) => pen.Turned(Rotations.Between(Direction.Up, direction));
}
