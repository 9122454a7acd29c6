using System.Globalization;

namespace Hoverfair.Game.Screens;

/// <summary>The text forms of the dates in the save file. None depends on the device's culture.</summary>
internal static class StoredDates
{
    /// <summary>The form that is written.</summary>
    public const string Pattern = "yyyy-MM-dd HH:mm:ss";

    /// <summary>The forms that are read, in the order in which they are tried.</summary>
    public static IReadOnlyList<string> Patterns { get; } =
    [
        "dd.MM.yyyy HH:mm:ss",
        "d.MM.yyyy HH:mm:ss",
        "dd/MM/yyyy hh:mm:ss tt",
        "dd/MM/yyyy hh:mm:ss tt",
        "dd/MM/yyyy hh:mm:ss tt",
        "M/d/yyyy h:mm:ss tt",
        "M/d/yyyy h:mm:ss tt",
        "dd/MM/yyyy HH:mm:ss",
        "dd/MM/yyyy h:mm:ss tt",
        Pattern,
        "yyyy-MM-dd",
    ];

    public static string Write(DateTime moment) => moment.ToString(Pattern, CultureInfo.InvariantCulture);

    public static bool TryRead(string text, string pattern, out DateTime moment) =>
        DateTime.TryParseExact(text, pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);
}
