/*
 * Tests how pictures are packed into atlas pages, from the bare bookkeeping of room up to finished
 * texels. PageSpace is filled, thinned and refilled at random; AtlasPages is driven with a fake
 * Page that records its disposal, so that opening and closing show without a graphics device. The
 * remaining tests check the mapping from picture to page coordinates and the levels of detail of a
 * block. AssertApart serves the packing tests by proving that boxes stay on the page and don't
 * overlap.
 */
namespace Hoverfair.Desktop.Tests;

public sealed class AtlasTests
{
    /// <summary>
    /// The seed makes a run repeatable; least and most bound the sides of the boxes, both included.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 120)]
    [InlineData(2, 40, 264)]
    [InlineData(3, 24, 96)]
    public void PlacesNeverOverlapAndFreedRoomIsTakenAgain(int seed, int least, int most)
    {
        var random = new Random(seed);
        var space = new PageSpace(Atlas.PageSize);
        List<TexelBox> taken = [];

        int full = Fill();
        // Going from the end keeps the indices still to visit valid while items are removed. Every
        // other box goes, which leaves scattered holes rather than one free area.
        for (int i = taken.Count - 1; i >= 0; i -= 2)
        {
            space.Free(taken[i]);
            taken.RemoveAt(i);
        }
        int refilled = Fill();

        // The count includes the boxes that were kept. With 100 at first, 50 stay, and the refill
        // must bring the total above 80, so at least 31 have to fit into freed room.
        Assert.True(refilled > full * 0.8, $"{full} places, then {refilled}");
        foreach (TexelBox box in taken)
            space.Free(box);
        Assert.True(space.IsEmpty);
        Assert.False(space.TryTake(Atlas.PageSize + 1, 1, out _));
        Assert.True(space.TryTake(Atlas.PageSize, Atlas.PageSize, out _), "the page is whole again");

        // Takes places of random sizes until many are refused in a row.
        int Fill()
        {
            // A success sets the count back to zero, so the loop ends after 20 refusals in a row.
            // One refusal proves little, as a smaller box may still fit.
            for (int refused = 0; refused < 20; )
            {
                if (space.TryTake(random.Next(least, most + 1), random.Next(least, most + 1), out TexelBox box))
                {
                    taken.Add(box);
                    refused = 0;
                }
                else
                    refused++;
            }
            AssertApart(taken);
            return taken.Count;
        }
    }

    [Fact]
    public void PagesOpenWhenFullAndCloseWhenEmpty()
    {
        List<Page> opened = [];
        var pages = new AtlasPages<Page>(() =>
        {
            opened.Add(new Page());
            return opened[^1];
        });

        // A side over the limit or of zero gives null, and must do so before a page is opened for
        // it.
        Assert.Null(pages.Add(Atlas.LargestSide + 1, 8));
        Assert.Null(pages.Add(8, 0));
        Assert.Empty(opened);

        // The largest blocks, 256 texels a side: sixteen fill a page.
        List<AtlasPlace<Page>> places = [.. Enumerable.Range(0, 17).Select(_ => pages.Add(248, 248)!)];
        // A side of 248 with four texels of border at both ends makes 256, so the seventeenth
        // block finds the first page full.
        Assert.Equal(2, opened.Count);
        Assert.All(places[..16], place => Assert.Same(opened[0], place.Page));
        AssertApart([.. places[..16].Select(place => place.Block)]);

        pages.Remove(places[16]);
        Assert.True(opened[1].IsDisposed);
        pages.Remove(places[5]);
        // The first page has a single hole, so the new place must land exactly where the removed
        // one was.
        Assert.Equal(places[5].Block, pages.Add(248, 248)!.Block);
        List<AtlasPlace<Page>> small = [.. new[] { 37, 1, 99, 13, 120 }.Select(side => pages.Add(side, 141 - side)!)];
        // The first page is full again and the second was closed when it emptied, so the small
        // pictures need a third.
        Assert.Equal(3, opened.Count);
        Assert.All(small, place => Assert.Same(opened[2], place.Page));
        AssertApart([.. small.Select(place => place.Block)]);
        // Neither remainder can be negative on the page, so a sum of zero means that both
        // coordinates are multiples of the border.
        Assert.All(small, place => Assert.Equal(0, place.Block.X % Atlas.Border + place.Block.Y % Atlas.Border));
        Assert.False(opened[0].IsDisposed);
    }

    [Theory]
    // The block of a picture of some size at some texels of the page, the part of the picture that is covered, and
    // where that lies on the page, in texels.
    [InlineData(0, 0, 100, 50, 0, 0, 1, 1, 4, 4, 104, 54)]
    [InlineData(0, 0, 100, 50, 0.25f, 0.5f, 0.75f, 1, 29, 29, 79, 54)]
    [InlineData(512, 260, 37, 1, 0.5f, 0, 1, 1, 534.5f, 264, 553, 265)]
    [InlineData(768, 768, 248, 248, 0.25f, 0, 0.5f, 0.75f, 834, 772, 896, 958)]
    public void APlaceMapsThePicturesCoordinatesIntoItsBlock(
        int x,
        int y,
        int width,
        int height,
        float minU,
        float minV,
        float maxU,
        float maxV,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        (int blockWidth, int blockHeight) = Atlas.BlockOf(width, height);
        // The picture starts four texels inside its block. In the second case, u from 0.25 to 0.75
        // of 100 texels gives 4 + 25 = 29 to 4 + 75 = 79.
        var place = new AtlasPlace<Page>(new Page(), new TexelBox(x, y, blockWidth, blockHeight), width, height);

        Area covered = place.ToPage(new Area(new(minU, minV), new(maxU, maxV)));

        Assert.Equal(
            new Area(new(minX, minY), new(maxX, maxY)),
            new Area(covered.Min * Atlas.PageSize, covered.Max * Atlas.PageSize)
        );
        // Filtering at the picture's edge reads only its block, at every level of detail.
        var block = new Area(new(x, y), new(x + blockWidth, y + blockHeight));
        for (int level = 0; level < Atlas.Levels; level++)
        {
            // A texel of level n spans 2^n page texels, and bilinear filtering reaches half of
            // that past the edge: 0.5 texels at level 0, 2 at level 2.
            var halfTexel = new Vector2((1 << level) / 2f);
            var reach = new Area(
                place.Picture.Min * Atlas.PageSize - halfTexel,
                place.Picture.Max * Atlas.PageSize + halfTexel
            );
            // Cutting an area by the block leaves it unchanged exactly when it lies within the
            // block.
            Assert.Equal(reach, reach.Intersect(block));
        }
    }

    [Fact]
    public void ABlockDrawsThePicturesEdgesOutAndHalvesItAtEachLevel()
    {
        // Three by two, row by row from the bottom.
        uint[] pixels = [0x40000000, 0x80FF0000, 0xFF00FF00, 0xFF0000FF, 0xFFFFFFFF, 0x00000000];
        uint[][] levels = Atlas.LevelsOf(pixels, 3, 2);

        (int width, int height) = Atlas.BlockOf(3, 2);
        // Three and two texels with four of border on both sides need 11 and 10. Twelve halves
        // twice without a remainder, to 6 and then 3.
        Assert.Equal((12, 12), (width, height));
        Assert.Equal(new[] { 144, 36, 9 }, levels.Select(level => level.Length));
        uint At(int level, int x, int y) => levels[level][y * (width >> level) + x];
        // Inside the border, the picture as it is; outside, its nearest edge.
        Assert.Equal(pixels[0], At(0, 4, 4));
        Assert.Equal(pixels[5], At(0, 6, 5));
        Assert.Equal(pixels[0], At(0, 0, 0));
        Assert.Equal(pixels[2], At(0, 11, 0));
        Assert.Equal(pixels[3], At(0, 0, 11));
        Assert.Equal(pixels[4], At(0, 5, 11));
        // The picture's right column is drawn out over a column of the border on level 1 too.
        Assert.Equal(Mean(pixels[2], pixels[2], pixels[5], pixels[5]), At(1, 3, 2));
        Assert.Equal(Mean(pixels[0], pixels[1], pixels[3], pixels[4]), At(1, 2, 2));
        // A texel of level 2 covers four by four of level 0. These two lie wholly in the border's
        // corners, so they keep the nearest pixel's colour unmixed.
        Assert.Equal(pixels[0], At(2, 0, 0));
        Assert.Equal(pixels[5], At(2, 2, 2));
    }

    /// <summary>
    /// Averages the four bytes of a pixel separately, so that no channel carries into the next.
    /// Adding 2 before dividing by 4 rounds to the nearest, halves up: top bytes 64, 128, 255 and
    /// 255 sum to 702, and 704 / 4 gives 176.
    /// </summary>
    private static uint Mean(params uint[] four)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
            mean |= (uint)((four.Sum(pixel => pixel >> shift & 255) + 2) / 4) << shift;
        return mean;
    }

    private static void AssertApart(List<TexelBox> boxes)
    {
        var page = new TexelBox(0, 0, Atlas.PageSize, Atlas.PageSize);
        for (int i = 0; i < boxes.Count; i++)
        {
            // The bounds of the page and a box equal the page only if the box doesn't stick out.
            Assert.Equal(page, Bounds(page, boxes[i]));
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(boxes[i].Overlaps(boxes[j]), $"{boxes[i]} overlaps {boxes[j]}");
        }

        static TexelBox Bounds(TexelBox a, TexelBox b)
        {
            (int x, int y) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
            return new(x, y, Math.Max(a.X + a.Width, b.X + b.Width) - x, Math.Max(a.Y + a.Height, b.Y + b.Height) - y);
        }
    }

    private sealed class Page : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
