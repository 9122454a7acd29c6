/*
 * Paints the widget's rectangle, or as much of it as Fill and FillAmount leave, as fans whose
 * corners each pair a place with a point of the picture. Paint settles the area and picks the way:
 * a part of a clockwise turn is one fan from PaintSector, a sprite with a border nine patches from
 * PaintSlices, and the rest a single patch. PaintPatch does the cutting for the straight fills.
 */
namespace Hoverfair.Engine.Widgets;

/// <summary>Shows a sprite, or without one a plain colour. Unless told otherwise it blocks the pointer.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    [EditorValue]
    public Sprite? Sprite { get; set; }

    [EditorValue]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the picture keeps its proportions inside the widget.</summary>
    [EditorValue]
    public bool KeepsAspect { get; set; }

    [EditorValue]
    public ImageFill Fill { get; set; }

    /// <summary>The share of the image that is shown.</summary>
    [EditorValue]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    internal override void Paint(IWidgetPainter painter)
    {
        Area area = ShownArea();
        if (Color.A <= 0 || FillAmount <= 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        if (Fill == ImageFill.Clockwise && FillAmount < 1)
        {
            PaintSector(painter, area);
            return;
        }
        Area filled = area with
        {
            Max = area.At(Fill == ImageFill.BottomToTop ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1)),
        };
        if (Sprite is { Border: > 0 })
            PaintSlices(painter, Sprite, area, filled);
        else
            PaintPatch(painter, area, Area.Unit, filled);
    }

    private Area ShownArea()
    {
        Area area = Widget.Area;
        if (!KeepsAspect || Sprite is null)
            return area;
        var pixels = new Vector2(Sprite.Picture.Width, Sprite.Picture.Height);
        // The smaller ratio fits both sides: a 200 by 100 picture in a 100 by 100 widget scales by
        // 0.5, so half is (50, 25).
        Vector2 half = pixels * MathF.Min(area.Size.X / pixels.X, area.Size.Y / pixels.Y) / 2;
        return new Area(area.Center - half, area.Center + half);
    }

    private void PaintSlices(IWidgetPainter painter, Sprite sprite, Area area, Area filled)
    {
        // Capped at half the shorter side, so that the cuts stay in order: 30 pixels at 3 per unit
        // make 10 units, but only 6 if the shorter side is 12.
        var border = new Vector2(
            MathF.Min(sprite.Border / sprite.PixelsPerUnit, MathF.Min(area.Size.X, area.Size.Y) / 2)
        );
        Vector2 uvBorder = new Vector2(sprite.Border) / new Vector2(sprite.Picture.Width, sprite.Picture.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
            PaintPatch(painter, Slice(cuts, slice), Slice(uvCuts, slice), filled);

        static Area Slice(ReadOnlySpan<Vector2> cuts, int slice) =>
            new(
                new Vector2(cuts[slice % 3].X, cuts[slice / 3].Y),
                new Vector2(cuts[slice % 3 + 1].X, cuts[slice / 3 + 1].Y)
            );
    }

    /// <summary>
    /// Cuts the patch instead of squeezing it: one 10 wide that is filled to 4 ends at 0.4 of its
    /// uv width. An empty patch never reaches the division by its size, as the corners are worked
    /// out only inside the check.
    /// </summary>
    private void PaintPatch(IWidgetPainter painter, Area patch, Area uv, Area filled)
    {
        Area shown = patch.Intersect(filled);
        if (shown.Size.X > 0 && shown.Size.Y > 0)
            painter.Fan(
                Sprite?.Picture,
                [
                    Corner(Anchor.BottomLeft),
                    Corner(Anchor.BottomRight),
                    Corner(Anchor.TopRight),
                    Corner(Anchor.TopLeft),
                ],
                Color
            );

        PaintCorner Corner(Vector2 share) => new(shown.At(share), uv.At((shown.At(share) - patch.Min) / patch.Size));
    }

    private void PaintSector(IWidgetPainter painter, Area area)
    {
        // Seven is the most there can be: the centre, the start, four corners and the end.
        Span<PaintCorner> corners = stackalloc PaintCorner[7];
        int count = 0;
        corners[count++] = new PaintCorner(area.Center, Anchor.Center);
        corners[count++] = OnEdge(0);
        // The corners lie at 1/8, 3/8, 5/8 and 7/8 of a turn; one that FillAmount just reaches is
        // left to the end point.
        for (float corner = 1f / 8; corner < FillAmount; corner += 1f / 4)
            corners[count++] = OnEdge(corner);
        corners[count++] = OnEdge(FillAmount);
        painter.Fan(Sprite?.Picture, corners[..count], Color);

        // Dividing by the larger part pushes the point out to the edge of the unit square: a turn
        // of 0 gives (0.5, 1) and 1/8 gives (1, 1).
        PaintCorner OnEdge(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            Vector2 uv = Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            return new PaintCorner(area.At(uv), uv);
        }
    }
}
