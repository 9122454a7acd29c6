namespace Hoverfair.Content;

/// <summary>The game's numbers and lists: the files under <c>content/data</c>.</summary>
public static class Data
{
    public static DataFiles Files { get; } = new(typeof(Data).Assembly, "data");

    /// <summary>Sets a component's editor values from a data file, or from one section of it.</summary>
    public static T Tuned<T>(this T target, string file, string? section = null)
        where T : class => Files.Fill(target, file, section);
}
