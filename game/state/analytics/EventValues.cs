/*
 * Writes the JSON text that EventSender sends. Pair and Pairs build flat objects of quoted texts,
 * on which Place and Product rest, while Snapshot joins three Sections whose numbers, flags and
 * lists are bare JSON. Texts from callers pass through Quoted for escaping, and numbers are
 * written in the invariant culture, so the device's language cannot alter them.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using static System.FormattableString;

namespace Hoverfair.Game.State;

/// <summary>The JSON values of the gameplay events. They are put together by hand because their spacing is fixed too.</summary>
internal static class EventValues
{
    /// <summary>Stands for words whose letters were lost; the reports are filed under these names all the same.</summary>
    public static string LostWords(params int[] lengths) =>
        string.Join(' ', lengths.Select(length => new string('\uFFFD', length)));

    public static string Pair(string name, string value) => $"{{{Quoted(name)} : {Quoted(value)}}}";

    /// <summary>
    /// The number becomes a quoted text: Pair("Tutorial", 3) gives {"Tutorial" : "3"}, unlike the
    /// bare numbers of LevelStart.
    /// </summary>
    public static string Pair(string name, int value) => Pair(name, Number(value));

    public static string Pairs(string firstName, string first, string secondName, string second) =>
        $"{{{Quoted(firstName)} : {Quoted(first)}, {Quoted(secondName)} : {Quoted(second)}}}";

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string LevelStart(int level, int prestige, int starts) =>
        Invariant($$"""{"LevelNumber": {{level}}, "PrestigeLevel": {{prestige}}, "StartsCount": {{starts}}}""");

    public static string LevelFinish(int level, int prestige) =>
        Invariant($$"""{"LevelNumber": {{level}}, "PrestigeLevel": {{prestige}}}""");

    public static string Place(int level, int checkpoint) => Pair($"Level_{Number(level)}", checkpoint);

    /// <summary>
    /// Product("Board", 4) gives {"ProductType" : {"Board" : {"ID" : "4"}}}.
    /// </summary>
    public static string Product(string kind, int id) =>
        "{\"ProductType\" : {" + Quoted(kind) + " : " + Pair("ID", id) + "}}";

    /// <summary>
    /// Nests four objects, and the last literal closes all four; it is not interpolated, so its
    /// braces are not doubled.
    /// </summary>
    public static string VideoAd(string adType, string placement, string result, bool connection) =>
        $"{{ {Quoted(adType)}: {{ {Quoted(placement)}: {{ {Quoted(result)}: {{ \"Network\": {Flag(connection)} "
        + "}}}}";

    public static string Snapshot(ProgressData progress, WalletData wallet, MarketData market)
    {
        string progressPart = Section(
            "ProgressData",
            ("LevelId", Number(progress.LevelId)),
            ("CheckpointId", Number(progress.CheckpointId)),
            ("PrestigeOnLevel", List(progress.PrestigeOnLevel, Number)),
            ("LevelsCondition", List(progress.LevelsCondition, Flag))
        );
        string walletPart = Section(
            "WalletData",
            ("AdScoreAmount", Number(wallet.AdScoreAmount)),
            ("CoinsAmount", Number(wallet.CoinsAmount)),
            ("CrystalsAmount", Number(wallet.CrystalsAmount)),
            ("PickerWheelSpinCount", Number(wallet.PickerWheelSpinCount))
        );
        string marketPart = Section(
            "MarketData",
            ("CoinBonusCount", Number(market.CoinBonusCount)),
            ("JumpBonusCount", Number(market.JumpBonusCount)),
            ("SkipCheckpointBonusCount", Number(market.SkipCheckpointBonusCount)),
            ("UnlockedCharacters", List(market.UnlockedCharacters, Flag)),
            ("UnlockedIBoards", List(market.UnlockedIBoards, Flag)),
            ("UnlockedDailyGift", List(market.UnlockedDailyGift, Flag))
        );
        return $"{{{progressPart}, {walletPart}, {marketPart}}}";
    }

    /// <summary>
    /// Inserts names and values as they stand, so a name must need no escaping and a value must
    /// already be JSON. With A as 1 and B as 2 the object reads {"A": 1, "B": 2 }, with a space
    /// before the closing brace.
    /// </summary>
    private static string Section(string name, params (string Name, string Json)[] members) =>
        $"\"{name}\": {{{string.Join(", ", members.Select(member => $"\"{member.Name}\": {member.Json}"))} }}";

    /// <summary>
    /// An empty array gives [], a null one throws, and elements are parted by a comma without a
    /// space, as in [true,false].
    /// </summary>
    private static string List<T>(T[] values, Func<T, string> write) => $"[{string.Join(',', values.Select(write))}]";

    private static string Flag(bool value) => value ? "true" : "false";

    private static string Quoted(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
