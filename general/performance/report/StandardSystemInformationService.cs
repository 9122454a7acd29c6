/*
 * Collects the default categories once, in the constructor, and serves them as rows, as rich text
 * or as a nested dictionary. The lists stay the same afterwards, but reading a live row's value
 * runs its getter again, so two reports can differ. Battery and Build are present only if their
 * sets are not null.
 */
namespace Module.General.Analytics.Performance;

/// <summary>Facts about the machine, the engine and the running game, in categories of titled rows.</summary>
public sealed partial class StandardSystemInformationService
{
    /// <summary>The value of a fact that cannot be had here.</summary>
    public const string Unknown = "Unknown";

    private const int GapAfterTitle = 3;

    private readonly OrderedDictionary<string, List<InfoEntry>> info = [];

    public StandardSystemInformationService() => CreateDefaultSet();

    /// <summary>Rows as rich text: coloured titles, values lined up, and a tick or a cross for a yes or a no.</summary>
    public static string InfoBlockToString(
        IReadOnlyList<InfoEntry> rows,
        string nameColor,
        char tickChar,
        char crossChar
    )
    {
        // DefaultIfEmpty lets an empty list give 0 instead of an exception. With titles of 3 and 8
        // characters the column is 11, so they get 8 and 3 spaces; the values line up only in a
        // font of even width.
        int column = rows.Select(row => row.Title.Length).DefaultIfEmpty().Max() + GapAfterTitle;
        return string.Join(
            '\n',
            rows.Select(row =>
                $"<color={nameColor}>{row.Title}: </color>{new string(' ', column - row.Title.Length)}{Shown(row.Value)}"
            )
        );

        string Shown(object? value) =>
            Extensions.AsText(
                value is bool isSo
                    ? isSo
                        ? tickChar
                        : crossChar
                    : value
            );
    }

    public IEnumerable<string> GetCategories() => info.Keys;

    public IReadOnlyList<InfoEntry> GetInfo(string category)
    {
        // An unknown name is logged and answered with an empty list, so callers need no null
        // check. Names from GetCategories are always found.
        if (info.TryGetValue(category, out List<InfoEntry>? rows))
            return rows;
        Log.Error($"[SystemInformationService] Category not found: {category}");
        return [];
    }

    public string GetDefaultSetString(string category, string nameColor, char tickChar, char crossChar) =>
        InfoBlockToString(GetInfo(category), nameColor, tickChar, crossChar);

    /// <summary>The present values, by category and title.</summary>
    public Dictionary<string, Dictionary<string, object?>> CreateReport(bool includePrivate = false) =>
        info.ToDictionary(
            category => category.Key,
            category =>
                category
                    .Value.Where(row => includePrivate || !row.IsPrivate)
                    .ToDictionary(row => row.Title, row => row.Value)
        );

    /// <summary>
    /// The value is worked out before this call, so an exception in it stops the building of the
    /// set.
    /// </summary>
    private static InfoEntry Fixed(string title, object? value) => InfoEntry.Create(title, value ?? Unknown);

    /// <summary>
    /// The getter runs only when the value is read, where InfoEntry turns an exception into an
    /// error text.
    /// </summary>
    private static InfoEntry Live(string title, Func<object?> getter) =>
        InfoEntry.Create(title, () => getter() ?? Unknown);

    private void CreateDefaultSet()
    {
        Add("System", GetSystemSet());
        Add("Battery", GetBatterySet());
        Add("Engine", GetEngineSet());
        Add("Display", GetDisplaySet());
        Add("Runtime", GetRuntimeSet());
        Add("Build", GetBuildSet());
        Add("Features", GetFeaturesSet());
        Add("Graphics - Device", GetGraphicsDeviceSet());
        Add("Graphics - Features", GetGraphicsFeaturesSet());

        // Category names must differ, as adding a key twice throws. The order of the calls above
        // is the order that GetCategories gives.
        void Add(string category, List<InfoEntry>? rows)
        {
            if (rows is not null)
                info.Add(category, rows);
        }
    }
}
