namespace Hoverfair.Desktop;

/// <summary>The renderer's own white pictures, to be tinted.</summary>
internal static class SoftShapes
{
    /// <summary>A bright core that dies away to nothing.</summary>
    public static Texture Glow { get; } = Round(radius => MathF.Pow(Scalar.Clamp01(1 - radius), 2.2f) * 1.25f);

    /// <summary>A disc with a slightly blurred rim.</summary>
    public static Texture Puff { get; } = Round(radius => Scalar.SmoothStep((1 - radius) / 0.1f));

    private static Texture Round(Func<float, float> alphaAt) =>
        new(
            128,
            128,
            painting =>
                painting.Fill(point =>
                    Color.White.WithAlpha(
                        Scalar.Clamp01(alphaAt(Vector2.Distance(point, painting.Center) / (painting.Center.X - 1)))
                    )
                )
        );
}
