using Hoverfair.Engine.Graphics;

namespace Hoverfair.Engine.Tests;

public sealed class GlowTests
{
    /// <summary>A renderer may work a glow out from where a pixel falls on it, so its picture must say the same.</summary>
    [Fact]
    public void AGlowIsPaintedAsItIsWorkedOut()
    {
        const int Size = 16;
        Texture glow = Texture.Glow(Size);
        uint[] pixels = glow.Paint();

        Assert.True(glow.IsGlow);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                Vector2 fromMiddle = new Vector2(x + 0.5f, y + 0.5f) / (Size / 2f) - Vector2.One;
                Color painted = Color.Unpack(pixels[y * Size + x]);
                Assert.Equal(Texture.GlowAt(fromMiddle), painted.A, 0.01f);
                if (painted.A > 0)
                    Assert.Equal(Color.White, painted.WithAlpha(1));
            }
        }
        Assert.Equal(0, Texture.GlowAt(new Vector2(0.8f, 0.8f)));
        Assert.Equal(0.25f, Texture.GlowAt(new Vector2(0, 0.5f)), 0.001f);
    }
}
