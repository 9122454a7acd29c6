namespace Hoverfair.Content.Riders;

/// <summary>The characters, by id.</summary>
internal static class Cast
{
    public static IReadOnlyList<CharacterDesign> All { get; } =
    [
        new Pip(),
        new Poppy(),
        new Marlo(),
        new Rusty(),
        new Bao(),
        new Jingles(),
        new Sprocket(),
        new Chomp(),
        new Zib(),
        new Flurry(),
    ];

    /// <summary>Who a new player rides as.</summary>
    public static CharacterDesign Starter => All[0];
}
