/*
 * Builds small ornaments from simple solids, drawn straight into a pen that the caller has placed,
 * and keeps no state between calls. The code counts on a pen modifier handing back a new pen and
 * leaving the old one as it was, so two offsets taken from the same pen do not add up. Private
 * helpers draw what repeats: the wrapped boxes and the neon outlines on posts.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Ornaments of the winter, haunted and neon fairs; each fits a circle of radius 9.</summary>
internal static class Figurines
{
    public static void Snowman(Pen pen, Theme theme)
    {
        Pen snow = pen.Painted(Color.White).Glowing(0.2f);
        // The centre is lower than the radius, 4.5 against 6, so the ball sinks 1.5 into the
        // ground. Its top at 10.5 overlaps the head's underside at 8.7, and the scarf covers the
        // join.
        snow.At(0, 4.5f, 0).Ball(6, 10);
        snow.At(0, 13, 0).Ball(4.3f, 10);
        pen.At(0, 8.8f, 0).Painted(theme.Festive(3)).Drum(4.3f, 1.7f, 8);
        Pen hat = pen.At(0, 16.3f, 0).Turned(0, 0, 10);
        hat.Painted(Paints.Ink).Lathe([new(0, 0), new(4.4f, 0), new(2.6f, 0.7f), new(2.9f, 5), new(0, 5)], 8);
        pen.At(0, 13, 3.9f).Forwards().Painted(Paints.Carrot).Spike(0.9f, 4, 4);
        foreach (Pen side in pen.Fine().Painted(Paints.Ink).BothSides())
        {
            side.At(1.5f, 14.3f, 3.7f).Bead(0.7f);
            side.Painted(Paints.Wood).Rod(new(4.5f, 7, 0), new(9.5f, 11.5f, 0), 0.35f, 3);
        }
    }

    public static void Presents(Pen pen, Theme theme)
    {
        Present(pen.At(-2.5f, 0, 0).Turned(0, 20, 0), theme.Festive(3), Paints.Gold);
        Present(pen.At(5, 0, 2).Turned(0, -25, 0).Scaled(0.65f), theme.Festive(4), Color.White);
        // Stands on the first present, whose box is 7 tall; change one and the other must follow.
        Present(pen.At(-2.2f, 7, 0).Turned(0, -15, 0).Scaled(0.6f), theme.Palette.Second, Color.White);
    }

    public static void Crystals(Pen pen, Theme theme)
    {
        foreach ((int i, Pen place) in pen.Glowing(0.5f).Around(4, 1.5f).Index())
        {
            Color color = theme.Palette.Main;
            // Each crystal leans 11 degrees more and is 0.16 smaller than the one before: the
            // fourth leans 33 degrees at 0.52 of full size. The profile starts at -1 so that a
            // tilted foot stays in the ground.
            place
                .Turned(i * 11, 0, 0)
                .Scaled(1 - i * 0.16f)
                .Lathe([new(1.8f, -1), new(3, 14), new(0, 20)], 4, [color.Lighter(0.15f), color.Lighter(0.55f)]);
        }
    }

    public static void Pumpkin(Pen pen, Theme theme)
    {
        Pen middle = pen.At(0, 5.4f, 0);
        middle.Scaled(1, 0.8f, 1).Glowing(0.4f).Ball(7, 12, [Paints.Carrot, Paints.Carrot.Darker(0.14f)]);
        pen.Painted(theme.Land.Foliage).Tube([new(0, 10, 0), new(0.3f, 12.6f, 0), new(1.6f, 13.6f, 0)], 1, 4, 0.5f);
        // The face is drawn from the pen without the 0.8 squash, so its shapes keep their
        // proportions.
        foreach (Pen side in middle.Glowing().Painted(Paints.Lamplight).BothSides())
        {
            side.Turned(0, 22, 0)
                .At(0, 0.6f, 6.95f)
                .Turned(-14, 0, 0)
                .Plate(new(-1.5f, 0), new(1.4f, 0), new(0.7f, 2.4f));
            // The inner edge at -1.7 lands on the middle line, as 6.85 * sin 14° is about 1.66, so
            // the two mirrored halves join into one mouth.
            side.Turned(0, 14, 0)
                .At(0, -1.4f, 6.85f)
                .Turned(22, 0, 0)
                .Plate(new(-1.7f, 0), new(-1.7f, -1.9f), new(0.6f, -1.5f), new(2.4f, 0.7f));
        }
        middle.At(0, 0, 7.5f).Painted(Paints.Carrot).Halo(11, 0.4f);
    }

    public static void Graves(Pen pen, Theme theme)
    {
        foreach ((int i, Pen place) in pen.Row(2, 8).Index())
        {
            Pen stone = place.Turned(0, 0, 9 - i * 20).Scaled(1 - i * 0.2f);
            stone
                .Painted(theme.Palette.Main.Lighter(0.55f))
                .Extrusion(
                    [
                        new(-3.2f, -1),
                        new(3.2f, -1),
                        .. Outlines.Arc(3.2f, 0, 180, 4).Select(point => point + new Vector2(0, 7.5f)),
                    ],
                    2
                );
            stone.At(0, 6.5f, 1.1f).Fine().Glowing().Painted(theme.Palette.Second).Plate(Outlines.Star(2, 0.9f));
        }
    }

    public static void NeonStar(Pen pen, Theme theme) => NeonSign(pen, theme, Outlines.Star(8, 3.8f));

    public static void NeonBolt(Pen pen, Theme theme) =>
        NeonSign(pen, theme, [new(3, 8), new(-5, -1), new(-0.6f, -1), new(-3, -8), new(5, 2), new(0.6f, 2)]);

    public static void NeonHeart(Pen pen, Theme theme) =>
        NeonSign(
            pen,
            theme,
            [
                new(0, -7),
                new(6.5f, 0),
                new(7, 3.6f),
                new(4.6f, 6),
                new(2, 5.6f),
                new(0, 3),
                new(-2, 5.6f),
                new(-4.6f, 6),
                new(-7, 3.6f),
                new(-6.5f, 0),
            ]
        );

    public static void Speaker(Pen pen, Theme theme)
    {
        pen.Painted(theme.Palette.Dark.Lighter(0.15f)).Block(10, 17, 8, 0.8f);
        for (int i = 0; i < 2; i++)
        {
            // The upper cone is 0.65 of the lower one: it spans about 10.3 to 15.7, clear of the
            // lower cone's top at 9.6 and of the box's top at 17.
            Pen cone = pen.At(0, 5.4f + i * 7.6f, 4.1f).Scaled(1 - i * 0.35f);
            cone.Glowing().Painted(theme.Festive(i * 3)).Disc(4.2f);
            cone.At(0, 0, 0.2f).Painted(Paints.Ink).Boss(1, Outlines.Circle(3.1f, 10));
        }
    }

    private static void NeonSign(Pen pen, Theme theme, Vector2[] outline)
    {
        pen.Painted(theme.Palette.Second).Post(0.5f, 13, 4);
        Pen tube = pen.At(0, 19, 0).Glowing().Painted(theme.Palette.Main.Lighter(0.25f));
        // The remainder joins the last corner to the first, so an outline must not repeat its
        // starting point: the heart's ten corners give ten wires.
        for (int i = 0; i < outline.Length; i++)
            tube.Wire([outline[i], outline[(i + 1) % outline.Length]], 0.6f, 3);
        tube.Painted(theme.Palette.Main).Halo(17);
    }

    private static void Present(Pen pen, Color paper, Color ribbon)
    {
        pen.Painted(paper).Block(8, 7, 8);
        Pen tied = pen.Fine().Painted(ribbon);
        // The ribbons are 0.15 taller than the box and stick out 0.15 at each end; with equal
        // sizes the faces would coincide and flicker.
        tied.Block(1.6f, 7.15f, 8.3f);
        tied.Block(8.3f, 7.15f, 1.6f);
        foreach (Pen loop in tied.BothSides())
            loop.At(1.4f, 8, 0).Bead(1.6f);
    }
}
