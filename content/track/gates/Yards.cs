/*
 * Closes both ends of a course with a wall and a decorated stage, and fences in the finish area.
 * Build asks the Course for the road at either end, and AddEnd makes the same end for both in its
 * own axes: +Z leads out of the course, the wall's face lies at 0 and the stage runs back from
 * there. Only the finish also gets a trophy and two side walls.
 */
using Hoverfair.Content.World;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The two closed ends of a course. The race runs on behind the prestige panel, so nobody may fall out of the last.</summary>
internal static class Yards
{
    private const float WallHeight = 120;
    private const float WallThickness = 8;
    private const float TentHeight = 24;

    public static void Build(SceneObject parent, Course course, Theme theme)
    {
        CrossSection start = course.At(course.Start);
        SceneObject back = AddEnd(parent, "Start wall", start, theme);
        // An end is built to face riders who come along +X. Turning this one about makes it face
        // the start, with its wall's thickness and its stage outside the course.
        back.LocalEuler = new Vector3(0, -90, 0);

        CrossSection end = course.At(course.End);
        SceneObject finish = AddEnd(parent, "Finish wall", end, theme);
        finish.AddChild("Trophy", new Vector3(0, 0, 14)).ShowStanding(pen => DrawTrophy(pen, theme.Palette));

        // The rails' own walls are too low for a double jump off the last ramp.
        float length = course.End - course.Checkpoints[^1].X;
        foreach (int side in (int[])[-1, 1])
        {
            // Half a thickness beyond the edge puts the inner face flush with the road, and
            // -length / 2 makes the wall reach from the end wall back to the finish line.
            var center = new Vector3(side * (end.Width + WallThickness) / 2, WallHeight / 2, -length / 2);
            finish.AddWall("Side wall", center, new Vector3(WallThickness, WallHeight, length));
        }
    }

    private static SceneObject AddEnd(SceneObject parent, string name, CrossSection road, Theme theme)
    {
        SceneObject end = parent.AddOnTrack(name, road.Center);
        // Two thicknesses wider than the road, so that it also covers the ends of the side walls
        // and leaves no gap in the corners.
        var size = new Vector3(road.Width + 2 * WallThickness, WallHeight, WallThickness);
        end.AddWall("Wall", new Vector3(0, WallHeight / 2 - 2, WallThickness / 2), size);
        end.ShowStanding(pen => DrawStage(pen.Floodlit(theme), road.Width, theme.Palette));
        return end;
    }

    /// <summary>A low stage across the road with a striped curtain behind it.</summary>
    private static void DrawStage(Pen pen, float width, Palette palette)
    {
        const int Folds = 11;
        const float Depth = 28;
        pen.At(0, -1.5f, Depth / 2).Painted(palette.Main).Box(width + 4, 10, Depth, bevel: 1);
        foreach ((int fold, float left, float right) in RoadRow.Lanes(Folds))
        {
            float across = (left + right) / 2;
            // The curtain is arched: the middle fold is 36 high, and the outermost, at 10/11 of
            // the way out, 24 + 12 * (1 - 0.83) = 26.1.
            float height = TentHeight + 12 * (1 - across * across);
            Pen column = pen.At(across * width / 2, 0, Depth - 3).Painted(fold % 2 == 0 ? palette.Main : palette.Light);
            // A radius above half a fold's width makes neighbours overlap, even across the flats
            // of their six sides, where 0.62 shrinks to 0.54.
            column.Cylinder(width / Folds * 0.62f, height, sides: 6);
            column.At(0, height + 1, 0).Painted(palette.Strong(fold % 2 + 1)).Ball(width / Folds * 0.6f, sides: 6);
        }
        foreach (int side in (int[])[-1, 1])
            GateParts.DrawTurret(
                pen.At(side * (width / 2 + 4), 0, Depth - 4).Scaled(side, 1, 1),
                4.5f,
                TentHeight + 4,
                palette
            );
    }

    private static void DrawTrophy(Pen pen, Palette palette)
    {
        // The plinth spans 3 to 8 and the stage's top is at 3.5, so it is sunk in by half a unit
        // and the cup stands on it at 8.
        pen.At(0, 5.5f, 0).Painted(palette.Dark).Box(14, 5, 12, bevel: 0.8f);
        Pen cup = pen.At(0, 8, 0).Painted(Color.Hex(0xFFC928)).Glowing(0.35f);
        // The outline climbs from the foot to the rim, and its last point drops back to the axis,
        // which leaves the top hollow.
        cup.Lathe(
            [
                new(5, 0),
                new(4.4f, 1.4f),
                new(1.4f, 2.8f),
                new(1.4f, 6),
                new(5.4f, 8.6f),
                new(7.4f, 13),
                new(7.6f, 18),
                new(8.4f, 19),
                new(0, 17),
            ],
            sides: 14
        );
        foreach (int side in (int[])[-1, 1])
            cup.At(side * 8.4f, 13.4f, 0).Forwards().Torus(3.2f, 1.5f, sides: 10);
        // The bowl's radius at this height is about 7.4, so the star sits on its surface, on the
        // side that riders see.
        cup.At(0, 13.6f, -7.4f).Painted(palette.Light).Extrusion(Outlines.Star(3, 1.4f), 1);
    }
}
