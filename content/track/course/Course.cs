namespace Hoverfair.Content.Track;

/// <summary>Where a level's road runs, by X. It never changes, so everything that is built along it can share it.</summary>
public sealed class Course
{
    private readonly Deck[] _decks;

    internal Course(Deck[] decks, CrossSection[] checkpoints, CrossSection[] forks)
    {
        _decks = decks;
        Checkpoints = checkpoints;
        Forks = forks;
        Gaps = [.. decks.Where(deck => !deck.IsSolid)];
    }

    /// <summary>In the order laid; where the road splits, the left route comes first.</summary>
    public IReadOnlyList<Deck> Decks => _decks;

    public IReadOnlyList<Deck> Gaps { get; }

    /// <summary>The road under each checkpoint. The first is the start and the last the finish line.</summary>
    public IReadOnlyList<CrossSection> Checkpoints { get; }

    /// <summary>Where the road begins to part into two routes.</summary>
    public IReadOnlyList<CrossSection> Forks { get; }

    /// <summary>The X of the wall behind the start.</summary>
    public float Start => _decks[0].From;

    /// <summary>The X of the wall that closes the finish area.</summary>
    public float End => _decks[^1].To;

    /// <summary>The height of the road at its lowest.</summary>
    public float Lowest => _decks.Min(deck => deck.Sections.Min(section => section.Center.Y));

    /// <summary>The room that the road takes at an X: both routes of a split, the flight over a gap, and straight on past either end.</summary>
    public CrossSection At(float x)
    {
        CrossSection room = DeckAt(x).At(x);
        foreach (Deck deck in _decks)
        {
            if (deck.Spans(x))
                room = room.Including(deck.At(x));
        }
        return room with { Center = room.Center with { X = x } };
    }

    /// <summary>Whether there is nothing but air across the whole course at an X.</summary>
    public bool IsGapAt(float x) => !Array.Exists(_decks, deck => deck.IsSolid && deck.Spans(x));

    /// <summary>The index of the last checkpoint at or before an X; 0 behind the start.</summary>
    public int LegAt(float x) => Math.Max(0, Checkpoints.Count(checkpoint => checkpoint.X <= x) - 1);

    /// <summary>The level, railed deck that begins at a checkpoint.</summary>
    internal Deck PadOf(int checkpoint) => DeckAt(Checkpoints[checkpoint].X);

    /// <summary>Whether a deck begins where a gap ends.</summary>
    internal bool IsLanding(Deck deck) => Gaps.Any(gap => gap.Last == deck.First);

    /// <summary>Whether a deck ends where a gap begins.</summary>
    internal bool IsTakeOff(Deck deck) => Gaps.Any(gap => gap.First == deck.Last);

    private Deck DeckAt(float x)
    {
        foreach (Deck deck in _decks)
        {
            if (x < deck.To)
                return deck;
        }
        return _decks[^1];
    }
}
