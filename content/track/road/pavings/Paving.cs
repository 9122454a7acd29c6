using Hoverfair.Content.World;

namespace Hoverfair.Content.Track;

/// <summary>The look of one level's road: the pattern of its surface and the paint of its edges.</summary>
/// <remarks>Patterns are tiles rather than textures, which stay sharp at the flat angle from which a road is seen.</remarks>
internal abstract class Paving(Palette palette)
{
    /// <summary>The one colour that the pattern has from afar.</summary>
    public abstract Color Tone { get; }

    /// <summary>How much the surface shines of itself, which keeps it bright under a low sun and at night.</summary>
    public virtual float SurfaceGlow => 0;

    /// <summary>The two colours that the kerbs take in turn.</summary>
    public virtual (Color Even, Color Odd) Kerbs => (Palette.Main, Palette.Light);

    /// <summary>How much kerbs and rails shine of themselves.</summary>
    public virtual float EdgeGlow => 0;

    /// <summary>The sides of the road, and the posts of its rails.</summary>
    public virtual Color Fascia => Palette.Main;

    public virtual Color Handrail => Palette.Light;

    /// <summary>The two colours of a bridge's slats.</summary>
    public virtual (Color Even, Color Odd) Slats => (Palette.Second, Palette.Accent);

    /// <summary>The two colours of the arrowheads on a ramp.</summary>
    public virtual (Color Even, Color Odd) Arrows => (Fascia, Fascia.Lighter(0.6f));

    public Palette Palette { get; } = palette;

    public static Paving Of(PavingKind kind, Palette palette) =>
        kind switch
        {
            PavingKind.Lawn => new LawnPaving(palette),
            PavingKind.Harlequin => new HarlequinPaving(palette),
            PavingKind.Chocolate => new ChocolatePaving(palette),
            PavingKind.Planks => new PlankPaving(palette),
            PavingKind.Checkers => new CheckerPaving(palette),
            PavingKind.Ice => new IcePaving(palette),
            _ => new GridPaving(palette),
        };

    public abstract void Pave(RoadRow row);
}
