using System.Text.Json;
using Module.General;

namespace Hoverfair.General.Tests;

public sealed class StoredObjectTests : IDisposable
{
    private const string Key = "pack";
    private const string Own = "Hoverfair.General.Tests.StoredObjectTests";

    private readonly HeadlessHost _host = new(
        new AppDefinition { Assemblies = { typeof(StoredObjectTests).Assembly } }
    );

    public void Dispose() => _host.Dispose();

    [Fact]
    public void SubclassesComeBackAsThemselvesWhereverTheyAreHeld()
    {
        var pack = new Pack
        {
            Worn = new Hat { Size = 7 },
            Spare = [new Item(), null, new Hat { Size = float.NaN }],
            ByDay = { [DayOfWeek.Monday] = [new Hat { Size = 2 }] },
            Anything = new List<object> { 5L, "five", new Vector3(1, 2, 3) },
            Count = 3,
        };

        CustomPlayerPrefs.SetObjectValue<Item>(pack, Key);
        var read = Assert.IsType<Pack>(CustomPlayerPrefs.GetObjectValue<Item>(Key));

        Assert.Equal(pack.Worn, read.Worn);
        Assert.Equal(pack.Spare, read.Spare);
        Assert.Equal(pack.ByDay, read.ByDay);
        Assert.Equal(pack.Anything, read.Anything);
        Assert.Equal(3, read.Count);
        Assert.Null(CustomPlayerPrefs.GetObjectValue<Item>("absent"));
    }

    [Theory]
    [InlineData("Anything", "System.Diagnostics.Process")]
    [InlineData("Anything", "System.Text.StringBuilder, System.Private.CoreLib")]
    [InlineData("Anything", "System.Collections.Generic.List`1[System.Text.StringBuilder]")]
    [InlineData("Anything", "System.Collections.Generic.List`1+Enumerator[System.String]")]
    [InlineData("Anything", "System.Collections.Generic.List`1")]
    [InlineData("Anything", "System.Nullable`1[System.String]")]
    [InlineData("Anything", "[[")]
    [InlineData("Worn", $"{Own}+Witness")]
    public void TypeThatIsForeignOrDoesNotFitIsRefusedBeforeAnythingIsConstructed(string member, string type)
    {
        _host.Runtime.Preferences.SetText(
            Key,
            $$"""{ "Seen": { "$type": "{{Own}}+Witness" }, "{{member}}": { "$type": "{{type}}", "$values": [] } }"""
        );

        Assert.Throws<JsonException>(() => CustomPlayerPrefs.GetObjectValue<Pack>(Key));
        Assert.Empty(_host.LogEntries);
    }

    [Fact]
    public void HolderTakesOverOldValuesAndStoresEveryChange()
    {
        _host.Runtime.Preferences.SetInt("Health", 40);
        var first = new ExampleData();
        Assert.True(_host.Runtime.Preferences.Has("TestKey"));

        first.ListStr = ["a"];
        _host.Runtime.Preferences.Remove("Health");

        var second = new ExampleData();
        Assert.Equal((40, "a"), (second.Health, Assert.Single(second.ListStr)));
    }

    public record Item;

    public sealed record Hat : Item
    {
        public float Size { get; set; }
    }

    public sealed record Pack : Item
    {
        public Witness? Seen;
        public Item? Worn;
        public Item?[] Spare = [];
        public Dictionary<DayOfWeek, List<Item>> ByDay = [];
        public object? Anything;
        public int? Count;
    }

    public sealed class Witness
    {
        public Witness() => Log.Info("Constructed");
    }
}
