/*
 * Builds two clown heads of nearly the same modelled size, which share HairAndHat. Stall draws its
 * head in a separate, scaled-down part and gives that part to a controller. Gate draws a fixed
 * head round the rig's origin, where its mouth is, and makes only the two eyes as parts, so that
 * its controller can roll them. Both put the shared hair and hat on last, from the centre of the
 * head.
 */
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>Clowns' heads: one that looks about on a stall, and one that swallows the track.</summary>
internal static class Clowns
{
    /// <summary>
    /// Face, the lips and the bulbs on the lips share this count, so their corners and lights keep
    /// the same spacing of 15 degrees.
    /// </summary>
    private const int FaceSides = 24;

    /// <summary>A giant head on a ruff, which swings from side to side.</summary>
    public static void Stall(Rig rig)
    {
        Palette colors = rig.Colors;
        rig.Pen.Post(34, 20, 16, 30, [colors.Main, colors.Light]);
        rig.Pen.At(0, 0, 33.5f).Turned(-11, 0, 0).Window(12, 15);
        rig.Pen.At(0, 20, 0).Lathe([new(30, 0), new(40, 3), new(14, 12)], 16, [colors.Second, colors.Accent]);
        rig.Pen.At(0, 23, 0).BulbRing(16, 40, 1.6f);
        // The head is modelled at a radius of 104 and shrunk by 0.26 to about 27. That lets it use
        // HairAndHat, whose curls and hat have fixed sizes meant for a head of about that radius.
        Rig head = rig.Part("Head", new(0, 54, 0), scale: 0.26f);
        Pen pen = head.Pen.Glowing(0.3f);
        pen.Painted(colors.Light).Ball(104, 14);
        pen.At(0, 0, 82).Painted(Paints.Cherry).Wire(Outlines.Arc(60, 200, 340, 6), 12, 5);
        foreach (Pen side in pen.BothSides())
        {
            // The pen turns before it moves 103 outwards, which carries the eye round the curve of
            // the ball and leaves it facing straight out. Moved first, it would only turn on the
            // spot.
            Pen eye = side.Turned(-19, 22, 0).At(0, 0, 103);
            eye.Painted(colors.Main).Boss(2, Outlines.Star(31, 15, 4));
            eye.Painted(Paints.Ink).Scaled(1, 1.3f, 0.5f).Ball(10, 6);
        }
        pen.At(0, 0, 108).Painted(Paints.Cherry).Ball(21, 8);
        HairAndHat(pen, rig.Theme, 104, sides: 7);
        rig.With(new ClownGameController { clownHead = head.Object, speed = 1.1f });
    }

    /// <summary>A face whose open mouth is a hoop round the track, and whose eyes roll.</summary>
    public static void Gate(Rig rig)
    {
        const float HeadRadius = 108;
        const float HeadHeight = 38;
        Palette colors = rig.Colors;
        Pen pen = rig.Pen.Glowing(0.35f);
        Face(pen.Painted(colors.Light), HeadRadius, HeadHeight);
        pen.At(0, 0, 22).Painted(Paints.Cherry).Hoop(Hoops.Clearance + 9, 17, FaceSides, 8);
        foreach (Pen bulb in pen.At(0, 0, 31).Radiating(FaceSides, Hoops.Clearance + 9))
            bulb.Bulb(2.2f);
        pen.At(0, 81, 32).Painted(Paints.Cherry).Ball(15, 12);
        foreach (Pen side in pen.BothSides())
        {
            side.At(72, 58, 24.5f)
                .Turned(0, 6, 0)
                .Painted(Paints.Cherry.Lighter(0.5f))
                .Boss(5, Outlines.Circle(15, 12));
            side.At(37, 100, 24.5f).Turned(0, 0, -10).Painted(colors.Main).Boss(3, Outlines.Star(35, 21, 4));
        }
        HairAndHat(pen.At(0, HeadHeight, 0), rig.Theme, HeadRadius, sides: 10);
        rig.With(
            new clownEntranceController
            {
                eyeballs = [Eye(rig, -37), Eye(rig, 37)],
                frequency = 1,
                rotationRange = 26,
            }
        );
    }

    /// <summary>A cushion whose rings grow from the mouth to the outline of the head and shrink again behind it.</summary>
    private static void Face(Pen pen, float radius, float height)
    {
        const int Rings = 8;
        const float Depth = 24;
        // One row more than Rings, because the last row lies on the first and closes the cushion
        // behind the mouth.
        pen.Loft(Rings + 1, FaceSides, AddCorner);

        int AddCorner(int ring, float degrees)
        {
            (Vector2 section, Vector2 outward) = (
                Outlines.Polar(1, 180 - ring * 360f / Rings),
                Outlines.Polar(1, degrees)
            );
            // The share runs from 0 at the mouth to 1 at the outline. Ring 0 has X = -1 and share
            // 0, ring 2 has X = 0 and share 0.5 at the full depth in front, ring 4 has share 1,
            // and ring 8 is back at 0.
            float share = (section.X + 1) / 2;
            // The height grows with the share too, so the mouth stays centred on the track while
            // the outline is centred HeadHeight above it, where Gate also puts the hair and hat.
            Vector2 point = outward * float.Lerp(Hoops.Clearance + 3, radius, share) + new Vector2(0, height * share);
            return pen.Corner(new Vector3(point, section.Y * Depth), new Vector3(outward * section.X, section.Y));
        }
    }

    private static SceneObject Eye(Rig rig, float x)
    {
        Rig eye = rig.Part("Eye", new(x, 100, 23));
        Pen pen = eye.Pen.Glowing(0.7f);
        pen.Ball(16, 12);
        pen.At(0, 0, 14.2f).Painted(rig.Colors.Second).Boss(3, Outlines.Circle(9, 12));
        pen.At(0, 0, 16).Painted(Paints.Ink).Boss(1.8f, Outlines.Circle(5.6f, 10));
        return eye.Object;
    }

    private static void HairAndHat(Pen pen, Theme theme, float headRadius, int sides)
    {
        foreach (Pen side in pen.BothSides())
        {
            // The three curls sit at -46, -69 and -92 degrees with radii 31, 29 and 27, and only
            // the middle one is lighter.
            for (int curl = 0; curl < 3; curl++)
                side.Turned(0, 0, -46 - curl * 23)
                    .At(0, headRadius + 8, -6)
                    .Painted(theme.Palette.Accent.Lighter(curl % 2 * 0.18f))
                    .Ball(31 - curl * 2, sides);
        }
        // The hat is sunk 12 into the head. A rim of radius 42 meets a ball of radius 104 about 9
        // below its top, so a smaller sink would leave a gap under the brim.
        Pen hat = pen.Turned(0, 0, 9).At(0, headRadius - 12, 0);
        hat.Cone(42, 74, 12, [theme.Palette.Main, theme.Palette.Second]);
        hat.At(0, 76, 0).Painted(theme.Palette.Accent).Ball(12, sides);
    }
}
