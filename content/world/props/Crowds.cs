/*
 * Builds visitors from one doll, Visitor, whose turn number picks clothes, skin and hair by
 * remainder. Family draws two of them with a plain pen, while Grandstand needs a rig, because its
 * rows are separate parts that move in turn.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>The fair's visitors: peg dolls about as tall as a rider.</summary>
internal static class Crowds
{
    private const int Rows = 3;
    private const int SeatsInRow = 6;
    private const float SeatWidth = 5.6f;
    private const float RowRise = 4.6f;
    private const float RowDepth = 6;

    private static readonly Color[] Skins =
    [
        Color.Hex(0xFFD2AE),
        Color.Hex(0xB87A50),
        Color.Hex(0xF2B488),
        Color.Hex(0x8A5638),
    ];
    private static readonly Color[] Hair = [Color.Hex(0x5A3420), Color.Hex(0xF5B83C), Paints.Ink];

    /// <summary>A grown-up and a child with a balloon.</summary>
    public static void Family(Pen pen, Theme theme)
    {
        Visitor(pen.Fine(), theme, 0);
        Pen child = pen.Fine().At(3.8f, 0, 1).Scaled(0.7f);
        Visitor(child, theme, 1);
        // The string starts near the child's raised hand and ends inside the balloon, whose
        // underside is at about 9.5.
        child.Painted(theme.Palette.Light).Rod(new(2.4f, 4.4f, 0), new(3, 10, 0), 0.08f, 3);
        child.At(3, 12, 0).Lit(theme).Painted(theme.Festive(3)).Scaled(1, 1.2f, 1).Ball(2.1f, 7);
    }

    /// <summary>Rows of spectators under an awning, who jump up one row after another.</summary>
    public static void Grandstand(Rig rig)
    {
        const float Width = SeatsInRow * SeatWidth + 2;
        const float Top = Rows * RowRise + 11;
        for (int row = 0; row < Rows; row++)
        {
            // Rows climb from front to back: (2.3, 6), (6.9, 0) and (11.5, -6) in Y and Z. The 1
            // centres three rows, so it has to change with their number.
            var step = new Vector3(0, (row + 0.5f) * RowRise, (1 - row) * RowDepth);
            rig.Pen.At(0, 0, step.Z)
                .Lit(rig.Theme)
                .Painted(row % 2 == 0 ? rig.Colors.Main : rig.Colors.Second)
                .Block(Width, step.Y, RowDepth);
            // A whole row is one part, so its six visitors stretch upwards together from the top
            // of their step.
            Pen seats = rig.Part("Row", step).Swaying(0.7f, new JointPose(Grow: new(0, 0.12f, 0))).Pen.Fine();
            // Starting each row 7 further on gives the visitor behind another skin and another
            // hair colour.
            foreach ((int i, Pen seat) in seats.Row(SeatsInRow, SeatWidth).Index())
                Visitor(seat, rig.Theme, row * 7 + i);
        }
        foreach (Pen side in rig.Pen.Painted(rig.Colors.Light).BothSides())
            side.At(Width / 2, 0, -RowDepth * 1.4f).Post(0.7f, Top + 4, 4);
        // Eight stripes share the width plus 2, so the awning juts out 1 beyond the stand on
        // either side.
        rig.Pen.At(0, Top, -RowDepth * 1.4f)
            .Awning(rig.Colors, stripes: 8, stripeWidth: (Width + 2) / 8, reach: 14, rise: 4);
        rig.With(new OffsetAnimation { delay = 0.12f });
    }

    private static void Visitor(Pen pen, Theme theme, int turn)
    {
        pen = pen.Glowing(theme.IsNight ? 0.45f : 0.2f);
        Pen clothes = pen.Painted(theme.Festive(turn));
        clothes.Post(1.7f, 3.8f, 6, 0.9f);
        Pen head = pen.At(0, 5, 0);
        head.Painted(Skins[turn % Skins.Length]).Ball(1.7f, 7);
        // At 1.9 against the head's 1.7, the hair lies outside it.
        head.Turned(-32, 0, 0).Painted(Hair[turn % Hair.Length]).Dome(1.9f, 7);
        foreach (Pen side in clothes.BothSides())
        {
            side.Rod(new(0.8f, 2.8f, 0), new(2.5f, 4.8f, 0.5f), 0.45f, 3);
            // The eye is about 1.75 from the head's middle, just outside the ball of 1.7; any
            // deeper and the head would hide it.
            side.At(0.55f, 4.95f, 1.66f).Painted(Paints.Ink).Pane(0.36f, 0.55f);
        }
    }
}
