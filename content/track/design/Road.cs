namespace Hoverfair.Content.Track;

/// <summary>Road that may climb, roll, shift sideways and change its width, all at once and all smoothly.</summary>
internal record Road : Piece
{
    /// <summary>How far to the right it ends; negative is to the left.</summary>
    public float Shift { get; init; }

    /// <summary>The width at its end.</summary>
    public float? Width { get; init; }

    /// <summary>The height of the hill that it crosses; a negative one is a dip.</summary>
    public float Hill { get; init; }

    /// <summary>How many such hills there are.</summary>
    public int Waves { get; init; } = 1;

    protected virtual DeckKind Kind => DeckKind.Road;

    public override void Lay(Surveyor surveyor) => surveyor.Lay(this, Kind, Shape);

    private CrossSection Shape(CrossSection start, float share)
    {
        float eased = Scalar.SmoothStep(share);
        float hump = (1 - MathF.Cos(share * Waves * MathF.Tau)) / 2;
        return start.Moved(up: Rise * eased + Hill * hump, toTheRight: Shift * eased) with
        {
            Width = float.Lerp(start.Width, Width ?? start.Width, eased),
        };
    }
}
