/*
 * Tests how empty parts of a picture are kept from being drawn. CoveredPart finds the area of a
 * picture that has any cover, and Trimmed cuts a shape down to such an area. Both speak in picture
 * coordinates from 0 to 1.
 */
namespace Hoverfair.Desktop.Tests;

public sealed class TrimmingTests
{
    [Fact]
    public void TheCoveredPartOfAPictureReachesAsFarAsFilteringCan()
    {
        uint[] pixels = new uint[8 * 4];
        // Covers the pixels (3, 1) and (4, 2), so the bare part runs from 3 to 5 across and 1 to 3
        // up. A margin of 1 widens it to 2 to 6 and 0 to 4.
        pixels[1 * 8 + 3] = pixels[2 * 8 + 4] = 0x10000000;

        Assert.Equal(new Area(new(2 / 8f, 0), new(6 / 8f, 1)), GpuTexture.CoveredPart(pixels, 8, 4, margin: 1));
        Assert.Equal(
            new Area(new(3 / 8f, 1 / 4f), new(5 / 8f, 3 / 4f)),
            GpuTexture.CoveredPart(pixels, 8, 4, margin: 0)
        );
        Assert.Equal(0, GpuTexture.CoveredPart(new uint[16], 4, 4, margin: 1).Size.X);
    }

    /// <summary>
    /// The second area reaches past the picture, so only 0.5 to 1 counts: 40 by 20 pixels. The last
    /// begins beyond the right edge and leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0, 0.75f, 1, 40, 40 * 40)]
    [InlineData(0.5f, 0.5f, 2, 2, 40, 40 * 20)]
    [InlineData(0.1f, 0.2f, 0.3f, 0.4f, 16, 16 * 8)]
    [InlineData(1.2f, 0, 2, 1, 0, 0)]
    public void AShapeKeepsOnlyWhereItsPictureIsCovered(
        float minU,
        float minV,
        float maxU,
        float maxV,
        float width,
        float area
    )
    {
        // Pixels from (0, 0) to (80, 40) show the whole picture, so a point of it lies at its coordinates times that.
        var size = new Vector2(80, 40);
        Span<SpriteVertex> quad =
        [
            new(Vector3.Zero, new(0, 0), 1),
            new(new(80, 0, 0), new(1, 0), 1),
            new(new(80, 40, 0), new(1, 1), 1),
            new(new(0, 40, 0), new(0, 1), 1),
        ];
        var within = new Area(new(minU, minV), new(maxU, maxV));
        var allowed = new Area(within.Min - new Vector2(1e-5f), within.Max + new Vector2(1e-5f)).Intersect(Area.Unit);

        // Cutting a convex shape along a straight line adds at most one corner, so four corners
        // and four sides need no more than eight.
        Span<SpriteVertex> kept = WidgetPainter.Trimmed(quad, within, new SpriteVertex[8], new SpriteVertex[8]);

        // Sums twice the signed area, with the last corner joined to the first; the absolute value
        // makes the direction of the corners irrelevant.
        float shoelace = 0;
        for (int i = 0; i < kept.Length; i++)
        {
            SpriteVertex corner = kept[i];
            Assert.True(allowed.Contains(corner.UV), $"{corner.UV} lies outside");
            Assert.True(Vector3.Distance(new Vector3(corner.UV * size, 0), corner.Position) < 1e-3f);
            Assert.Equal(1u, corner.Color);
            Vector3 next = kept[(i + 1) % kept.Length].Position;
            shoelace += corner.Position.X * next.Y - next.X * corner.Position.Y;
        }
        Assert.Equal(area, MathF.Abs(shoelace) / 2, 0.01f);
        if (kept.Length > 0)
            Assert.Equal(width, kept.ToArray().Max(c => c.Position.X) - kept.ToArray().Min(c => c.Position.X), 0.01f);
        // With the whole picture covered, the quad must come back with its four corners and need
        // no room in the buffers.
        Assert.Equal(4, WidgetPainter.Trimmed(quad, Area.Unit, [], []).Length);
    }
}
