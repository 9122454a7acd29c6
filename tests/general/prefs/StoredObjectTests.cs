/*
 * Tests how CustomPlayerPrefs stores whole objects as JSON text under a preference key and reads
 * them back. The text names types in $type entries, by which subclasses and values held as object
 * regain their type. The theories cover values that must survive, types that must be refused when
 * set, and text that must count as missing when read. Tests of reading alone put their text
 * straight into Preferences, past the checks made when setting. The nested types are named in
 * those texts, so renaming one breaks them.
 */
using System.Reflection;
using System.Text.Json;
using Module.General;

namespace Hoverfair.General.Tests;

public sealed class StoredObjectTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, which is harmless because each case gets a new instance of the class
    /// and with it a new host.
    /// </summary>
    private const string Key = "pack";
    /// <summary>
    /// A constant because the text in an InlineData attribute is built from it, and attribute
    /// arguments must be constant. It has to match the namespace and name of this class.
    /// </summary>
    private const string Own = "Hoverfair.General.Tests.StoredObjectTests";

    /// <summary>A pack as it was stored before dates, versions, addresses and positional records could be.</summary>
    private const string WrittenBefore =
        """{"$type":"Hoverfair.General.Tests.StoredObjectTests\u002BPack","Seen":null,"Worn":{"$type":"Hoverfair.General.Tests.StoredObjectTests\u002BHat","Size":7},"Spare":{"$type":"Hoverfair.General.Tests.StoredObjectTests\u002BItem[]","$values":[{"$type":"Hoverfair.General.Tests.StoredObjectTests\u002BItem"},null,{"$type":"Hoverfair.General.Tests.StoredObjectTests\u002BHat","Size":"NaN"}]},"ByDay":{"$type":"System.Collections.Generic.Dictionary\u00602[System.DayOfWeek,System.Collections.Generic.List\u00601[Hoverfair.General.Tests.StoredObjectTests\u002BItem]]","$values":[[1,{"$type":"System.Collections.Generic.List\u00601[Hoverfair.General.Tests.StoredObjectTests\u002BItem]","$values":[{"$type":"Hoverfair.General.Tests.StoredObjectTests\u002BHat","Size":2}]}]]},"Anything":{"$type":"System.Collections.Generic.List\u00601[System.Object]","$values":[{"$type":"System.Int64","$value":5},{"$type":"System.String","$value":"five"},{"$type":"System.Numerics.Vector3","$value":{"X":1,"Y":2,"Z":3}},{"$type":"System.Char","$value":"c"},{"$type":"System.Decimal","$value":2.5},{"$type":"System.DateTime","$value":"2024-02-29T10:00:00Z"},{"$type":"System.TimeSpan","$value":"01:30:00"},{"$type":"System.Guid","$value":"0f8fad5b-d9cb-469f-a165-70867728950e"},{"$type":"System.DateTimeOffset","$value":"2024-02-29T10:00:00\u002B02:00"},{"$type":"System.Byte","$value":1},{"$type":"System.Collections.Generic.HashSet\u00601[System.String]","$values":["x"]},{"$type":"System.Collections.Generic.Queue\u00601[System.Int32]","$values":[1,2]},{"$type":"System.Nullable\u00601[System.Int32][]","$values":[1,null]},{"$type":"System.Numerics.Vector2","$value":{"X":1,"Y":2}},{"$type":"System.Numerics.Quaternion","$value":{"X":0,"Y":0,"Z":0,"W":1}}]},"Count":3}""";

    /// <summary>
    /// The stored type names carry no assembly, so the app has to list the one that holds the
    /// nested types.
    /// </summary>
    private readonly HeadlessHost _host = new(
        new AppDefinition { Assemblies = { typeof(StoredObjectTests).Assembly } }
    );

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SubclassesComeBackAsThemselvesWhereverTheyAreHeld()
    {
        Pack pack = NewPack();

        // Stored and read as Item although it is a Pack, so the members of Pack survive only if
        // the actual type is written too.
        CustomPlayerPrefs.SetObjectValue<Item>(pack, Key);
        AssertSame(pack, Assert.IsType<Pack>(CustomPlayerPrefs.GetObjectValue<Item>(Key)));
        Assert.Null(CustomPlayerPrefs.GetObjectValue<Item>("absent"));
    }

    [Fact]
    public void TextWrittenBeforeStillReads()
    {
        _host.Runtime.Preferences.SetText(Key, WrittenBefore);

        AssertSame(NewPack(), Assert.IsType<Pack>(CustomPlayerPrefs.GetObjectValue<Item>(Key)));
        // The old text must read without even a warning, not merely be tolerated.
        Assert.Empty(_host.LogEntries);
    }

    /// <summary>
    /// Each value must be comparable by Assert.Equal, which goes by elements for collections and
    /// treats NaN as equal to itself. The two versions are separate cases because parts that were
    /// not given count as -1, so 1.2 differs from 1.2.0.0.
    /// </summary>
    public static TheoryData<object> Storable =>
        [
            true,
            'c',
            "text",
            (byte)1,
            (sbyte)-1,
            (short)-2,
            (ushort)2,
            -3,
            3u,
            -4L,
            4ul,
            0.5f,
            float.NaN,
            0.25,
            2.5m,
            new DateTime(2024, 2, 29, 10, 0, 0, DateTimeKind.Utc),
            new DateTimeOffset(2024, 2, 29, 10, 0, 0, TimeSpan.FromHours(2)),
            TimeSpan.FromMinutes(90),
            new Guid("0f8fad5b-d9cb-469f-a165-70867728950e"),
            new Vector2(1, 2),
            new Vector3(1, 2, 3),
            Quaternion.Identity,
            new DateOnly(2024, 2, 29),
            new TimeOnly(23, 59, 58, 123, 456),
            new Version(1, 2),
            new Version(1, 2, 3, 4),
            new Uri("https://example.org/a?b=c"),
            new Uri("../relative", UriKind.Relative),
            Colour.Blue,
            new int?[] { 1, null },
            new List<string> { "a", "b" },
            new HashSet<DateOnly> { new(2024, 1, 1) },
            new Queue<Version>([new Version(1, 0)]),
            new Dictionary<Colour, TimeOnly> { [Colour.Red] = new(17, 30) },
            new Hat { Size = 3 },
            new Ticket("Ann", 12) { Day = new DateOnly(2024, 6, 1) },
            new Spot(0.5f, new Uri("https://example.org")),
        ];

    [Theory]
    [MemberData(nameof(Storable))]
    public void EveryStorableValueReadsBackEqual(object value)
    {
        // The declared type is object here, so the actual type can only come from the stored text.
        CustomPlayerPrefs.SetObjectValue(value, Key);
        Assert.Equal(value, CustomPlayerPrefs.GetObjectValue<object>(Key));

        // Repeats the round trip with T as the value's own type, which is known only at run time
        // and hence needs reflection. DoNotWrapExceptions lets a failed assertion show as itself
        // and not inside a TargetInvocationException.
        typeof(StoredObjectTests)
            .GetMethod(nameof(AssertReadsBackAsDeclared), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(value.GetType())
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [value], null);
        Assert.Empty(_host.LogEntries);
    }

    /// <summary>
    /// The second column is the type that the refusal must name, which is the one at fault and not
    /// its container: StringBuilder for the list and for Memo. The name of the iterator behind
    /// Enumerable.Range depends on the runtime, so it is asked for. DayOfWeek is refused as an
    /// object, though Pack.ByDay can use it as its declared key type.
    /// </summary>
    public static TheoryData<object, string> Unstorable =>
        new()
        {
            { new System.Text.StringBuilder("lost"), "System.Text.StringBuilder" },
            {
                new List<object> { 1, new System.Text.StringBuilder() },
                "System.Text.StringBuilder"
            },
            {
                new Memo { Note = new System.Text.StringBuilder("lost") },
                "System.Text.StringBuilder"
            },
            { new Stack<int>([1, 2]), "System.Collections.Generic.Stack`1[System.Int32]" },
            { Enumerable.Range(1, 3), Enumerable.Range(1, 3).GetType().ToString() },
            { new int[2, 2], "System.Int32[,]" },
            { (Int128)5, "System.Int128" },
            { DayOfWeek.Monday, "System.DayOfWeek" },
            {
                new KeyValuePair<int, int>(1, 2),
                "System.Collections.Generic.KeyValuePair`2[System.Int32,System.Int32]"
            },
            { new Badge(7), $"{Own}+Badge" },
        };

    [Theory]
    [MemberData(nameof(Unstorable))]
    public void TypeThatWouldNotReadBackIsRefusedWhenSetAndNothingIsStored(object value, string named)
    {
        // Something must already be there, so that the last assertion shows the refused call
        // neither replaced nor erased it.
        CustomPlayerPrefs.SetObjectValue<object>("kept", Key);

        var refusal = Assert.Throws<JsonException>(() => CustomPlayerPrefs.SetObjectValue<object>(value, Key));
        Assert.Contains(named, refusal.Message);
        Assert.Equal("kept", CustomPlayerPrefs.GetObjectValue<object>(Key));
    }

    /// <summary>
    /// Holds a member of Pack, the text stored for it and the value expected, where null stands for
    /// whatever a new Pack has. Witness can be found but is no Item, so it does not fit Worn. In
    /// Spare only the element that cannot be read is dropped, without leaving a null, so two stored
    /// elements give an array of one.
    /// </summary>
    public static TheoryData<string, string, object?> Unreadable =>
        new()
        {
            { "Anything", """{ "$type": "System.Diagnostics.Process" }""", null },
            { "Anything", """{ "$type": "System.Text.StringBuilder, System.Private.CoreLib" }""", null },
            {
                "Anything",
                """{ "$type": "System.Collections.Generic.List`1[System.Text.StringBuilder]", "$values": [] }""",
                null
            },
            { "Anything", """{ "$type": "System.Collections.Generic.List`1+Enumerator[System.String]" }""", null },
            { "Anything", """{ "$type": "System.Collections.Generic.List`1", "$values": [] }""", null },
            { "Anything", """{ "$type": "System.Nullable`1[System.String]" }""", null },
            { "Anything", """{ "$type": "[[" }""", null },
            { "Worn", $$"""{ "$type": "{{Own}}+Witness" }""", null },
            { "Worn", $$"""{ "$type": "{{Own}}+Removed" }""", null },
            { "Count", "\"three\"", null },
            // As a date was stored before dates could be: with nothing of its value.
            { "Day", """{ "$type": "System.DateOnly" }""", null },
            {
                "Spare",
                $$"""{ "$type": "{{Own}}+Item[]", "$values": [{ "$type": "{{Own}}+Removed" }, { "$type": "{{Own}}+Hat", "Size": 1 }] }""",
                new Item?[] { new Hat { Size = 1 } }
            },
        };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void ValueThatCannotBeReadCountsAsMissingWithOneWarningAndTheRestLoads(
        string member,
        string stored,
        object? expected
    )
    {
        // Seen and Count are readable and show that the rest still loads. In the case of Count the
        // text holds that name twice, and the later, unreadable value decides, so the result is
        // null and not 3.
        _host.Runtime.Preferences.SetText(
            Key,
            $$"""{ "Seen": { "$type": "{{Own}}+Witness" }, "Count": 3, "{{member}}": {{stored}} }"""
        );

        Pack read = Assert.IsType<Pack>(CustomPlayerPrefs.GetObjectValue<Pack>(Key));

        // Fields are looked up by the name in the test data, and the default comes from a new
        // Pack, so an array is compared with an empty array and not with null.
        Assert.Equal(
            expected ?? typeof(Pack).GetField(member)!.GetValue(new Pack()),
            typeof(Pack).GetField(member)!.GetValue(read)
        );
        Assert.IsType<Witness>(read.Seen);
        Assert.Equal(member == "Count" ? null : 3, read.Count);
        // Only the object that was asked for is made: a type that does not fit is never constructed.
        Assert.Equal([LogLevel.Warning, LogLevel.Info], _host.LogEntries.Select(entry => entry.Level));
        // The message of Witness is the second entry, so the bad member is reported before Seen is
        // constructed, even where Seen comes first in the text.
        Assert.Equal("Constructed", _host.LogEntries[1].Message);
    }

    /// <summary>
    /// The first text breaks off and is not valid JSON; the second is valid but names a type that
    /// does not exist. Either way there is no object left to return.
    /// </summary>
    [Theory]
    [InlineData("{ \"$type\": ")]
    [InlineData($$"""{ "$type": "{{Own}}+Removed" }""")]
    public void ObjectThatCannotBeReadCountsAsMissingWithOneWarning(string stored)
    {
        _host.Runtime.Preferences.SetText(Key, stored);

        Assert.Null(CustomPlayerPrefs.GetObjectValue<Item>(Key));
        // The warning has to name the key, which is what tells a reader of the log which entry was
        // lost.
        Assert.Contains(Key, Assert.Single(_host.LogEntries, entry => entry.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void HolderTakesOverOldValuesAndStoresEveryChange()
    {
        // Puts the value where it was kept before the holder existed. Constructing the holder must
        // take it over and store it under TestKey at once.
        _host.Runtime.Preferences.SetInt("Health", 40);
        var first = new ExampleData();
        Assert.True(_host.Runtime.Preferences.Has("TestKey"));

        first.ListStr = ["a"];
        // With the old entry gone, the second holder can get 40 only from the stored object, and
        // "a" only if the assignment above was stored without a separate call to save.
        _host.Runtime.Preferences.Remove("Health");

        var second = new ExampleData();
        Assert.Equal((40, "a"), (second.Health, Assert.Single(second.ListStr)));
    }

    /// <summary>
    /// Has to match WrittenBefore value for value, since the old text is compared with it; a change
    /// here needs the same change there. Seen and Day stay unset.
    /// </summary>
    private static Pack NewPack() =>
        new()
        {
            Worn = new Hat { Size = 7 },
            Spare = [new Item(), null, new Hat { Size = float.NaN }],
            ByDay = { [DayOfWeek.Monday] = [new Hat { Size = 2 }] },
            Anything = new List<object>
            {
                5L,
                "five",
                new Vector3(1, 2, 3),
                'c',
                2.5m,
                new DateTime(2024, 2, 29, 10, 0, 0, DateTimeKind.Utc),
                TimeSpan.FromMinutes(90),
                new Guid("0f8fad5b-d9cb-469f-a165-70867728950e"),
                new DateTimeOffset(2024, 2, 29, 10, 0, 0, TimeSpan.FromHours(2)),
                (byte)1,
                new HashSet<string> { "x" },
                new Queue<int>([1, 2]),
                new int?[] { 1, null },
                new Vector2(1, 2),
                Quaternion.Identity,
            },
            Count = 3,
        };

    /// <summary>
    /// Compares member by member because the equality generated for a record compares arrays, lists
    /// and dictionaries by reference, so two packs with the same contents would count as different.
    /// </summary>
    private static void AssertSame(Pack expected, Pack read)
    {
        Assert.Equal(expected.Worn, read.Worn);
        Assert.Equal(expected.Spare, read.Spare);
        Assert.Equal(expected.ByDay, read.ByDay);
        Assert.Equal(expected.Anything, read.Anything);
        Assert.Equal(expected.Count, read.Count);
    }

    /// <summary>
    /// Called only through reflection, which looks for a private static method of this name; a
    /// change of access or a second overload would break the lookup.
    /// </summary>
    private static void AssertReadsBackAsDeclared<T>(T value)
    {
        CustomPlayerPrefs.SetObjectValue(value, Key);
        Assert.Equal(value, CustomPlayerPrefs.GetObjectValue<T>(Key));
    }

    public enum Colour
    {
        Red,
        Blue,
    }

    public record Item;

    public sealed record Hat : Item
    {
        /// <summary>
        /// May be NaN, which JSON has no number for; the old text holds it as the string "NaN".
        /// </summary>
        public float Size { get; set; }
    }

    /// <summary>
    /// The members are public fields, and the test of unreadable values finds them with GetField,
    /// so turning one into a property would break it.
    /// </summary>
    public sealed record Pack : Item
    {
        public Witness? Seen;
        public Item? Worn;
        public Item?[] Spare = [];
        public Dictionary<DayOfWeek, List<Item>> ByDay = [];
        public object? Anything;
        /// <summary>
        /// Nullable, so that a value that counts as missing can be told from a stored 0.
        /// </summary>
        public int? Count;
        public DateOnly? Day;
    }

    /// <summary>
    /// Holder and Seat come in through the constructor and Day through its initializer, so reading
    /// has to serve both to get an equal ticket.
    /// </summary>
    public sealed record Ticket(string Holder, int Seat)
    {
        public DateOnly Day { get; init; }
    }

    public readonly record struct Spot(float X, Uri? Link);

    /// <summary>
    /// Holds a type that cannot be stored one level down, so the refusal has to look into members
    /// and not just at the outer type.
    /// </summary>
    public sealed class Memo
    {
        public System.Text.StringBuilder? Note;
    }

    /// <summary>Its number can be given, but not stored.</summary>
    public sealed class Badge(int number)
    {
        public int Number => number;
    }

    /// <summary>
    /// Not an Item, so it does not fit where one is expected. Its constructor logs, which lets a
    /// test count how many were made.
    /// </summary>
    public sealed class Witness
    {
        public Witness() => Log.Info("Constructed");
    }
}
