using System.Collections;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Module.General;

/// <summary>Small helpers for texts, numbers, vectors and types.</summary>
public static partial class Extensions
{
    [GeneratedRegex(@"\{([0-9]+)\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>The elements in the form "[a, b, c]".</summary>
    public static string CollectionToString(this IEnumerable collection) =>
        $"[{string.Join(", ", collection.Cast<object?>().Select(AsText))}]";

    public static string Format(this string format, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>Fills plain placeholders such as {0} and never fails: if there is not one for each argument, the text stays as it is.</summary>
    public static string SafeStringFormat(this string? text, params object?[] args)
    {
        if (text is null)
        {
            CustomDebug.LogError("There is no text to format!");
            return "";
        }
        MatchCollection placeholders = Placeholder.Matches(text);
        if (placeholders.Count != args.Length)
        {
            CustomDebug.LogError($"Args count not equal string params count! String: <b>'{text}'</b>");
            return text;
        }
        foreach (string digits in placeholders.Select(placeholder => placeholder.Groups[1].Value))
        {
            if (int.TryParse(digits, out int index) && index < args.Length)
                text = text.Replace($"{{{index}}}", AsText(args[index]));
            else
                CustomDebug.LogErrorFormat("There is no index {0} among the string params args!", digits);
        }
        return text;
    }

    public static void CopyToClipboard(this string text) => Runtime.Current.Platform.CopyToClipboard(text);

    /// <summary>A value's text form, the same in every culture; empty for null.</summary>
    internal static string AsText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
