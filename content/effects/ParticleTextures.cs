/*
 * Paints the particle pictures in code, each into a square texture of 64 by 64, and keeps them for
 * the styles in Particles to share. Paint creates the texture, and the painting function lays
 * figures over one another. Later fills cover earlier ones, so borders, halos and shadows are
 * painted before what lies on them.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Effects;

/// <summary>The pictures of particles: white, so that a style can tint them.</summary>
public static class ParticleTextures
{
    private const int Size = 64;
    /// <summary>
    /// Comes to 64 / 2 - 2 = 30, which leaves a margin of 2 at the border.
    /// </summary>
    private const float Radius = Size / 2f - 2;

    private static readonly Vector2 Middle = new(Size / 2f);
    private static readonly Color Shadow = Color.Hex(0xD3DAF0);

    /// <summary>A light that fades out from its middle.</summary>
    public static Texture Glow { get; } = Paint(painting => painting.Fill(point => Fading(point, Radius)));

    public static Texture Dot { get; } =
        Paint(painting => painting.Fill(Figures.Circle(Middle, Radius - 5), Color.White, softness: 6));

    /// <summary>The one picture with colours of its own: white hot in the middle, red at the rim.</summary>
    public static Texture Ember { get; } =
        Paint(painting =>
        {
            // The rim is faint, so that overlapping embers melt into one flame.
            painting.Fill(Figures.Circle(Middle, Radius - 9), ToyColors.Red.WithAlpha(0.35f), softness: 12);
            // The discs shrink from 21 to 17, 12 and 6, so each leaves a ring of the one before it
            // in view; in another order the large ones would hide the small.
            painting.Fill(Figures.Circle(Middle, Radius - 13), ToyColors.Orange.WithAlpha(0.9f), softness: 12);
            painting.Fill(Figures.Circle(Middle, Radius - 18), ToyColors.Lemon, softness: 11);
            painting.Fill(Figures.Circle(Middle, Radius - 24), Color.White, softness: 10);
        });

    public static Texture Star { get; } =
        Paint(painting =>
        {
            // The outline is drawn 6 short of Radius, so that the brown border, grown by 6, just
            // reaches it.
            Figure star = Figures.Polygon(Outlines.Star(Radius - 6, 11)).Moved(Middle);
            painting.Fill(star.Grown(6), Color.Hex(0xD98F4A));
            painting.Fill(star.Grown(2.5f), Color.White);
        });

    /// <summary>A four-pointed glint.</summary>
    public static Texture Twinkle { get; } =
        Paint(painting =>
        {
            painting.Fill(point => Fading(point, Radius * 0.7f));
            painting.Fill(Figures.Polygon(Outlines.Star(Radius, 7, points: 4)).Moved(Middle), Color.White);
        });

    /// <summary>A cartoon cloud with a shaded underside.</summary>
    public static Texture Puff { get; } =
        Paint(painting =>
        {
            // Six discs of 14 are set around a middle one of 18 at a distance of 15, so the cloud
            // reaches 29 and stays inside Radius.
            Figure cloud = Outlines
                .Circle(15, 6)
                .Aggregate(Figures.Circle(Middle, 18), (all, lobe) => all.With(Figures.Circle(Middle + lobe, 14)));
            painting.Fill(cloud, Shadow, softness: 2);
            // White covers only the part shared with a shifted copy of the cloud, and the strip
            // left over keeps the shadow colour.
            painting.Fill(cloud.Within(cloud.Moved(new Vector2(-3, 6))), Color.White, softness: 3);
        });

    public static Texture Paper { get; } =
        Paint(painting => painting.Fill(Figures.Box(Middle, new Vector2(Size - 6, Size / 2f), 5), Color.White));

    public static Texture Bubble { get; } =
        Paint(painting =>
        {
            painting.Fill(Figures.Circle(Middle, Radius - 3), Color.White.WithAlpha(0.25f));
            painting.Fill(Figures.Circle(Middle, Radius - 3).Edge(5), Color.White);
            painting.Fill(Figures.Circle(Middle + new Vector2(-9, 10), 6), Color.White);
        });

    /// <summary>
    /// The outline is in units of Radius, so it is scaled up and then moved to the middle.
    /// </summary>
    public static Texture Heart { get; } =
        Paint(painting =>
            painting.Fill(Figures.Polygon([.. ToyShapes.HeartOutline.Select(p => Middle + p * Radius)]), Color.White)
        );

    private static Texture Paint(Action<Painting> paint) => new(Size, Size, paint);

    /// <summary>
    /// SmoothStep gets 1 in the middle, 0.5 halfway out and 0 at the given radius.
    /// </summary>
    private static Color Fading(Vector2 point, float radius) =>
        Color.White.WithAlpha(Scalar.SmoothStep(1 - Vector2.Distance(point, Middle) / radius));
}
