/*
 * Tests how members of target objects are filled from the objects that contexts offer, along with
 * the stored type names, member map, list sorting and generic invocation of the same library. Each
 * context goes through AddContext onto a new object in the scene of a headless host; Offer and
 * Source build contexts that supply an object under ILamp and name no targets. Place, Room and
 * Hall form a chain of target classes whose members differ in kind and access. xUnit builds the
 * class anew for each case, so no context outlives its test.
 */
using System.Text.Json;
using Module.General;
using Module.General.AutoReferences;

namespace Hoverfair.General.Tests;

public sealed class AutoReferencesTests : IDisposable
{
    private readonly HeadlessHost _host = Library.Launch();

    private interface ILamp;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TargetsFollowTheSourcesAsContextsComeAndGo()
    {
        (Lamp first, Lamp second, Room room) = (new(), new(), new());
        // The target is registered before there is any source, so its members can only be filled
        // by contexts that arrive later.
        AddContext(
            new()
            {
                targets =
                [
                    new()
                    {
                        // The field is private to Place, so nameof cannot reach it here and its
                        // name has to be spelled out.
                        targetObject = room,
                        fieldPaths = ["_main", nameof(Room.All)],
                        propertyPaths = [nameof(Room.Listed)],
                    },
                ],
            }
        );
        SceneObject firstContext = Offer(first);
        Offer(second);
        // The source claims ILamp for a string; the exact two-element list below shows that it is
        // left out.
        Offer("not a lamp");
        Assert.Same(first, room.Main);
        Assert.Equal([first, second], room.All);

        // With the first source gone, the single-valued member has to move on to the second lamp
        // rather than turn null.
        firstContext.Destroy();
        _host.RunFrames();

        Assert.Same(second, room.Main);
        Assert.Equal([second], room.Listed);
    }

    [Fact]
    public void AssetContextCountsForAsLongAsItIsLoaded()
    {
        (Lamp lamp, Room room) = (new(), new());
        AddContext(new() { targets = [new() { targetObject = room, fieldPaths = ["_main"] }] });
        ResourceLibrary resources = _host.Runtime.Resources;
        // Set only hands over a factory. The lamp arrives with Load and leaves with Remove, and no
        // frame has to run in between.
        resources.Set("Lamps", () => new ScriptableObjectReferencesContext { sources = [Source(lamp)] });

        resources.Load<Asset>("Lamps");
        Assert.Same(lamp, room.Main);
        resources.Remove("Lamps");
        Assert.Null(room.Main);
    }

    /// <summary>
    /// Floor exists but is an int, which cannot hold an ILamp, while Misspelt matches no member,
    /// hence the two kinds of error. Adding the context does not throw; the host collects the
    /// error.
    /// </summary>
    [Theory]
    [InlineData(nameof(Room.Floor), typeof(InvalidOperationException))]
    [InlineData("Misspelt", typeof(NullReferenceException))]
    public void MemberThatCannotBeFilledFailsTheContextThatBroughtIt(string field, Type error)
    {
        AddContext(new() { targets = [new() { targetObject = new Room(), fieldPaths = [field] }] });

        Assert.IsType(error, Assert.Single(_host.TakeErrors()).Exception);
    }

    [Fact]
    public void TypeReferenceIsStoredByName()
    {
        Assert.Equal("Module.General.ObjectPool, GeneralModule", (string)new SerializedType(typeof(ObjectPool)));
        Assert.Equal(typeof(Extensions), Load("Module.General.Extensions, GeneralModule").Type);
        Assert.Equal("(None)", Load("").ToString());
        Assert.StartsWith(
            "Serialized class cannot be deserialized",
            Assert.Throws<ArgumentException>(() => Load("Gone, GeneralModule")).Message
        );

        // Goes through JSON, so that the name is resolved as stored data would be, not through the
        // constructor that takes a Type.
        static SerializedType Load(string name) =>
            JsonSerializer.Deserialize<SerializedType>($$"""{ "serializedName": "{{name}}" }""", DataJson.Options)!;
    }

    [Fact]
    public void MapGivesEachInheritedMemberOnce()
    {
        // There is one entry for each level of the chain. Asked for Hall, the map must gather all
        // three, starting with the class itself and ending with its furthest base.
        var map = new ReferencesMap
        {
            targetsInfos = [Info<Place>("_main"), Info<Room>(nameof(Room.All)), Info<Hall>(nameof(Room.Floor))],
        };

        Assert.True(map.TryGetFieldInfos(typeof(Hall), out TargetMembersContainer? members));
        Assert.Equal(["Floor", "All", "_main"], SerializedTypeConverter.GetPaths(members!.FieldInfos!));

        static SerializedTargetInfo Info<T>(string field) =>
            new() { targetObjectType = typeof(T), fieldsPaths = [field] };
    }

    [Fact]
    public void SortValuesTellsWhatCameAndWhatWent()
    {
        (List<string> values, List<string> heard) = (["a", "b"], []);

        // Only the differences are reported: c came, a went, and b stays without a call. The
        // reports are joined with the final list so that one assertion covers both.
        ServiceUtility.SortValues(values, ["b", "c"], came => heard.Add($"+{came}"), went => heard.Add($"-{went}"));

        Assert.Equal(["+c", "-a", "b", "c"], heard.Concat(values));
    }

    [Fact]
    public void AGenericMethodIsCalledOnceForEachTypeArgumentEvenIfItCallsBack()
    {
        var listener = new Listener();

        listener.Examine(new Dictionary<string, float>());

        // Hear with String starts a second invocation before the first has reached Single, so
        // Int32 and Char land in between. The inner call must not disturb the arguments that the
        // outer one still has to go through.
        Assert.Equal(["String of 0", "Int32 of 1", "Char of 1", "Single of 0"], listener.Heard);
    }

    private static SerializedSource Source(object lamp) => new() { sourceObject = lamp, SourceTypes = [typeof(ILamp)] };

    private SceneObject Offer(object lamp) => AddContext(new() { sources = [Source(lamp)] });

    private SceneObject AddContext(SceneReferencesContext context) => _host.Scene.Add("Context").Add(context).Object;

    private sealed class Listener
    {
        public List<string> Heard { get; } = [];

        public void Examine(object map) =>
            ServiceUtility.AutoGenericInvoke(
                map,
                typeof(IDictionary<,>),
                typeof(Listener).GetMethod(nameof(Hear))!,
                this
            );

        public void Hear<T>(System.Collections.ICollection map)
        {
            Heard.Add($"{typeof(T).Name} of {map.Count}");
            if (typeof(T) == typeof(string))
                Examine(new Dictionary<int, char> { [1] = 'a' });
        }
    }

    private sealed class Lamp : ILamp;

    private class Place
    {
        /// <summary>
        /// Private, readonly and declared in a base class, yet the tests expect it to be filled.
        /// </summary>
        private readonly ILamp? _main = null;

        public ILamp? Main => _main;
    }

    private class Room : Place
    {
        public ILamp[] All = [];
        public int Floor = 1;

        public IList<ILamp> Listed { get; private set; } = [];
    }

    private sealed class Hall : Room;
}
