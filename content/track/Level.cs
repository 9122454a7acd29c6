namespace Hoverfair.Content.Track;

/// <summary>One of the game's tracks: the tutorial or a numbered level.</summary>
public sealed class Level
{
    public const int TutorialNumber = 0;

    private readonly Lazy<LevelDesign> _design;
    private readonly Lazy<Course> _course;

    private Level(int number, string name)
    {
        (Number, Name) = (number, name);
        _design = new(() => Data.Files.Load<LevelDesign>(FileIn("levels")));
        _course = new(() => Surveyor.Survey(Design));
    }

    /// <summary>By number.</summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new(TutorialNumber, "Tutorial"),
        new(1, "Sunny Fair"),
        new(2, "Candy Land"),
        new(3, "Sunset Pier"),
        new(4, "Haunted Funhouse"),
        new(5, "Winter Fair"),
        new(6, "Neon Night"),
    ];

    /// <summary>A numbered level's is also its build index.</summary>
    public int Number { get; }

    /// <summary>What players call it, which is also the name of its scene.</summary>
    public string Name { get; }

    public bool IsTutorial => Number == TutorialNumber;
    public Course Course => _course.Value;
    public int CheckpointReward => Design.CheckpointReward;

    internal LevelDesign Design => _design.Value;

    public override string ToString() => Name;

    /// <summary>The level's own file in one of the data folders, such as <c>music/candy-land.json</c>.</summary>
    internal string FileIn(string folder) => $"{folder}/{Name.ToLowerInvariant().Replace(' ', '-')}.json";
}
