namespace Hoverfair.Desktop.Tests;

public sealed class MipmapTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(256, 256, 9)]
    [InlineData(1000, 375, 10)]
    [InlineData(1350, 375, 11)]
    public void APictureHasLevelsDownToOnePixel(int width, int height, int levels) =>
        Assert.Equal(levels, Mipmaps.LevelsOf(width, height));

    [Fact]
    public void EachLevelAveragesTheFourPixelsAboveItAndSizesRoundDown()
    {
        // 3 by 2, from the bottom left: the odd column is left out of the level below, as the device's sizes round down.
        uint[] pixels = [Gray(0), Gray(40), Gray(255), Gray(80), Gray(120), Gray(255)];

        uint[] chain = Mipmaps.Chain(pixels, 3, 2);

        Assert.Equal([.. pixels, Gray(60)], chain);
    }

    [Fact]
    public void ACornerThatIsClearWeighsNothingInTheLevelBelow()
    {
        // Premultiplied: a clear pixel adds neither colour nor cover.
        const uint Red = 0xFF0000FF;
        uint[] chain = Mipmaps.Chain([Red, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0], 4, 4);

        Assert.Equal(16 + 4 + 1, chain.Length);
        Assert.Equal(0x40000040u, chain[16]);
        Assert.Equal(0x10000010u, chain[20]);
    }

    private static uint Gray(uint value) => 0xFF000000 | value << 16 | value << 8 | value;
}
