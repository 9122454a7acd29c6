/*
 * Draws the stick's pad, the ring for time left, the two checkpoint marks and the rider's mark.
 * Each is a static property with an initializer, so it is drawn once and then shared by its users.
 * Coordinates start at the middle of the sketch with y upwards, and later shapes cover earlier
 * ones.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using static Hoverfair.Content.Screens.Shapes;

namespace Hoverfair.Content.Screens;

/// <summary>The sprites that only the race display uses.</summary>
internal static class DisplayArt
{
    public static Sprite StickPad { get; } =
        Sketch.Draw(
            168,
            168,
            pixelsPerUnit: 2,
            draw: sketch =>
            {
                // The radius of 72 leaves 12 units of the 84 from middle to edge for the outline.
                // The white band goes last so that the outline does not cover it.
                sketch.Fill(Circle(0, 0, 72), Palette.Ink.WithAlpha(0.35f));
                sketch.Outline(Circle(0, 0, 72).Edge(6));
                sketch.Fill(Circle(0, 0, 72).Edge(6), Color.White);
            }
        );

    /// <summary>A white ring, to be tinted and partly shown.</summary>
    public static Sprite TimeRing { get; } =
        Sketch.Draw(96, 96, sketch => sketch.Solid(Circle(0, 0, 42).Edge(6), Color.White, line: 2.5f));

    public static Sprite ReachedCheckpoint { get; } =
        Sketch.Draw(
            32,
            32,
            sketch =>
            {
                sketch.Solid(Circle(0, 0, 13), Palette.Green, line: 2);
                // A tick: down to its low corner at (-2, -4.5), then up to the right.
                sketch.Fill(Stroke(4, (-6, 0), (-2, -4.5f), (6, 4.5f)), Color.White);
            }
        );

    public static Sprite AwaitedCheckpoint { get; } =
        Sketch.Draw(
            32,
            32,
            sketch =>
            {
                // The same disc as the reached mark, so swapping the two sprites changes neither
                // size nor place.
                sketch.Solid(Circle(0, 0, 13), Palette.Red, line: 2);
                // A flag: an upright pole at x = -4 joined to a triangle that points right, filled
                // as one shape.
                sketch.Fill(
                    Stroke(2.6f, (-4, -7), (-4, 7)).With(Polygon((-4, 7), (7, 3), (-4, -1)).Grown(0.6f)),
                    Color.White
                );
            }
        );

    /// <summary>The rider's mark on the progress bar.</summary>
    public static Sprite RiderMark { get; } =
        Sketch.Draw(
            40,
            40,
            sketch =>
            {
                sketch.Solid(Circle(0, 0, 16), Palette.Orange);
                // An arrowhead with its tip at (4, 0), pointing to the right.
                sketch.Fill(Stroke(5, (-3, 7), (4, 0), (-3, -7)), Color.White);
            }
        );
}
