namespace Hoverfair.Content.Track;

/// <summary>Lays the pieces of a design end to end, and so works out its course.</summary>
internal sealed class Surveyor
{
    /// <summary>About how far apart cross-sections lie.</summary>
    public const float RowLength = 12;

    /// <summary>The level, railed road that begins every leg and on which racers respawn.</summary>
    private const float CheckpointPad = 48;

    /// <summary>Longer, so that the whole start gate is in the picture.</summary>
    private const float StartPad = 120;

    private const float StartYard = 72;
    private const float FinishYard = 192;

    private readonly LevelDesign _design;
    private readonly List<Deck> _decks = [];
    private readonly List<CrossSection> _checkpoints = [];
    private readonly List<CrossSection> _forks = [];

    private Surveyor(LevelDesign design)
    {
        _design = design;
        Head = new CrossSection(new Vector3(-StartYard, 0, 0), design.Width);
    }

    /// <summary>Where the next piece begins.</summary>
    public CrossSection Head { get; set; }

    public static Course Survey(LevelDesign design) => new Surveyor(design).LayAll();

    /// <summary>Lays a deck from the head on. Its shape is given for each share of its length.</summary>
    public void Lay(Piece piece, DeckKind kind, Func<CrossSection, float, CrossSection> shape)
    {
        // An even number of rows lets two-row patterns run on unbroken from piece to piece.
        int rows = 2 * Math.Max(1, (int)MathF.Round(piece.Length / RowLength / 2));
        CrossSection start = Head;
        CrossSection[] sections =
        [
            .. Enumerable
                .Range(0, rows + 1)
                .Select(row => row / (float)rows)
                .Select(share => shape(start, share).Moved(ahead: piece.Length * share)),
        ];
        Rails usual = kind is DeckKind.Road or DeckKind.Ramp ? _design.Rails : Rails.None;
        _decks.Add(new Deck(kind, piece.Rails ?? usual, sections) { Fixtures = piece.With });
        Head = sections[^1];
    }

    /// <summary>Notes that the road parts at the head.</summary>
    public void MarkFork() => _forks.Add(Head);

    private Course LayAll()
    {
        LayRailed(StartYard);
        foreach (Leg leg in _design.Legs)
        {
            _checkpoints.Add(Head);
            LayRailed(_checkpoints.Count == 1 ? StartPad : CheckpointPad);
            foreach (Piece piece in leg.Pieces)
                piece.Lay(this);
        }
        _checkpoints.Add(Head);
        LayRailed(CheckpointPad);
        LayRailed(FinishYard);
        return new Course([.. _decks], [.. _checkpoints], [.. _forks]);
    }

    private void LayRailed(float length) => new Road { Length = length, Rails = Rails.Both }.Lay(this);
}
