/*
 * Checks the library's containers against plain lists and pins down single cases of refusal,
 * copying and random ranges. In the two model tests CsCheck generates steps, an Apply overload
 * performs each step on the container and on a List, and both must then agree. The order of the
 * switch arms in Apply matters, because a guarded arm that does not match lets its operation fall
 * to a later one. Load builds a dictionary from JSON, which can hold repeated and null keys.
 */
using System.Text.Json;
using CsCheck;
using Module.General;
using Module.General.Utils;

namespace Hoverfair.General.Tests;

public class ContainerTests
{
    /// <summary>
    /// Both bounds are inclusive: up to 80 steps, operations 0 to 9, values 0 to 5. So few values
    /// make repeated keys and valid indexes common.
    /// </summary>
    private static readonly Gen<(int Operation, int Value)[]> Steps = Gen.Select(Gen.Int[0, 9], Gen.Int[0, 5]).Array[
        0,
        80
    ];

    [Fact]
    public void DictionaryAgreesWithAPlainListWhateverWasStored() =>
        Gen.Select(Gen.Int[0, 5].Array[0, 6], Steps)
            .Sample(
                (storedKeys, steps) =>
                {
                    // The value is the position, which tells repeated keys apart: the keys 3, 1, 3
                    // become (3, 0), (1, 1), (3, 2).
                    List<KeyValuePair<int, int>> model =
                    [
                        .. storedKeys.Select((key, i) => KeyValuePair.Create(key, i)),
                    ];
                    var dictionary = Load<SerializableDictionary<int, int>>(
                        JsonSerializer.Serialize(new { list = model })
                    );
                    foreach ((int number, (int operation, int key)) in steps.Index())
                    {
                        // Of several entries with one key the last counts, so for keys 3, 1, 3 a
                        // lookup of 3 must find 2. A missing key must give false and 0.
                        int last = model.FindLastIndex(pair => pair.Key == key);
                        Assert.Equal(
                            (last >= 0, last >= 0 ? model[last].Value : 0),
                            (dictionary.TryGetValue(key, out int found), found)
                        );
                        Apply(dictionary, model, operation, KeyValuePair.Create(key, number), last);
                        // Compares the whole list, so order and the hidden duplicates must agree
                        // as well, not just what a lookup finds.
                        Assert.Equal(model, dictionary.ToList());
                    }
                }
            );

    [Fact]
    public void DictionaryLogsWhatItRefusesAndKeepsStoredOddities()
    {
        using var host = new HeadlessHost();
        var dictionary = Load<SerializableDictionary<string, int>>(
            """{ "list": [{ "key": "a" }, { "key": null }, { "key": "b" }, { "key": "a" }] }"""
        );
        // Copying from index 1 leaves three slots for four entries. The call must log the refusal
        // and write nothing, not even the entries that would fit.
        var tooSmall = new KeyValuePair<string, int>[4];

        dictionary.Add("b", 1);
        dictionary.CopyTo(tooSmall, 1);

        Assert.Equal(
            [
                "ArgumentException: An element with the same key already exists in the dictionary.",
                "ArgumentException: arrayIndex",
            ],
            host.TakeErrorLines()
        );
        Assert.All(tooSmall, pair => Assert.Null(pair.Key));
        // Each entry is given the position where its key first occurs, so the second "a", at
        // position 3, points back to 0.
        Assert.Equal([0, 1, 2, 0], dictionary.GetKeysFirstIndexes().Values);
        Assert.Throws<KeyNotFoundException>(() => dictionary["c"]);
        Assert.Throws<ArgumentNullException>(() => dictionary.Remove(null!));
        // Remove has to return true for the first key, or All would stop there. The exception then
        // comes when the enumeration moves on over the changed dictionary.
        Assert.Throws<InvalidOperationException>(() => dictionary.All(pair => dictionary.Remove(pair.Key)));
    }

    [Fact]
    public void CopyOfATemplateHasContainersOfItsOwnThatPointIntoTheCopy()
    {
        var template = new SceneObject("Template");
        SceneObject child = template.AddChild("Child");
        template.Add(
            new Holder
            {
                Colors = { [child] = Color.White },
                Parts = { child },
                Range = new(2, 5),
            }
        );

        Holder copy = template.Copy().Get<Holder>();

        // The lookup uses the child of the copy as key, so it succeeds only if the key was
        // redirected from the template's child.
        Assert.Equal(Color.White, copy.Colors[copy.Object.Children[0]]);
        Assert.Equal(copy.Object.Children, copy.Parts);
        Assert.Equal((2, 5), (copy.Range.Min, copy.Range.Max));
    }

    [Fact]
    public void WholeNumberRangeReachesItsMaximumOnlyWhenAskedTo()
    {
        using var host = new HeadlessHost();
        var range = new SerializableRangeInt(2, 5);

        // If the draws are even, the chance that a hundred of them miss one of four values is
        // about one in a trillion, so the test does not depend on luck.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => range.RandomValue).Distinct().Order());
        Assert.Equal([2, 3, 4, 5], Enumerable.Range(0, 100).Select(_ => range.RandomValueInclusive).Distinct().Order());
    }

    [Fact]
    public void RingAgreesWithAPlainList() =>
        Gen.Select(Gen.Int[1, 5], Gen.Int[0, 5], Steps)
            .Sample(
                (capacity, filled, steps) =>
                {
                    // The constructor refuses more items than the capacity, so the start is cut to
                    // fit: capacity 3 with 5 filled gives 0, 1, 2.
                    List<int> model = [.. Enumerable.Range(0, Math.Min(filled, capacity))];
                    var ring = new CircularBuffer<int>(capacity, [.. model]);
                    foreach ((int operation, int value) in steps)
                    {
                        Apply(ring, model, operation, value);
                        // The contents are read through ToArray, the enumerator and the indexer in
                        // turn, since a mistake in one would not show in the others.
                        Assert.Equal(model, ring.ToArray());
                        Assert.Equal(model, ring.Select(item => item));
                        Assert.Equal(model, Enumerable.Range(0, ring.Count).Select(i => ring[i]));
                        // Front throws on an empty ring, so the ends are compared only when there
                        // is something to see.
                        if (model.Count > 0)
                            Assert.Equal(
                                (model[0], model[^1], model.Count == capacity),
                                (ring.Front(), ring.Back(), ring.IsFull)
                            );
                    }
                }
            );

    [Fact]
    public void RingRefusesWhatIsNotThere()
    {
        // Three items in a ring of four: index 3 lies within the capacity but past the count, and
        // the count is what must limit it.
        var ring = new CircularBuffer<int>(4, [1, 2, 3]);
        var empty = new CircularBuffer<int>(1);

        Assert.Equal(
            "Cannot access index 3. Buffer size is 3",
            Assert.Throws<IndexOutOfRangeException>(() => ring[3]).Message
        );
        Assert.Throws<IndexOutOfRangeException>(() => ring[-1] = 0);
        Assert.Throws<InvalidOperationException>(empty.PopBack);
        Assert.Throws<InvalidOperationException>(() => empty.Front());
        Assert.Throws<ArgumentException>("capacity", () => new CircularBuffer<int>(0));
        Assert.Throws<ArgumentException>("items", () => new CircularBuffer<int>(1, [1, 2]));
    }

    private static T Load<T>(string json) => JsonSerializer.Deserialize<T>(json, DataJson.Options)!;

    /// <summary>
    /// Expects last to be the position of the key's last entry before the step, or -1 if there is
    /// none.
    /// </summary>
    private static void Apply(
        SerializableDictionary<int, int> dictionary,
        List<KeyValuePair<int, int>> model,
        int operation,
        KeyValuePair<int, int> pair,
        int last
    )
    {
        switch (operation)
        {
            case 0:
                dictionary.Clear();
                model.Clear();
                break;
            // The pair carries the step number, which need not match the stored value, yet removal
            // is expected whenever the key is present. Only the last duplicate goes, so an earlier
            // one becomes visible again.
            case < 4:
                Assert.Equal(last >= 0, dictionary.Remove(pair));
                // For a missing key this removes zero items at index 0, which is valid even on an
                // empty list.
                model.RemoveRange(Math.Max(last, 0), last >= 0 ? 1 : 0);
                break;
            case < 6 when last < 0:
                dictionary.Add(pair);
                model.Add(pair);
                break;
            // Takes operations 6 to 9, and also 4 and 5 when the key is present. An existing entry
            // is overwritten in its place, while a new key goes to the end.
            default:
                dictionary[pair.Key] = pair.Value;
                if (last >= 0)
                    model[last] = pair;
                else
                    model.Add(pair);
                break;
        }
    }

    private static void Apply(CircularBuffer<int> ring, List<int> model, int operation, int value)
    {
        // Has to be worked out before the push. A full ring drops one item at the opposite end:
        // with capacity 3, pushing 9 to the front of 1, 2, 3 leaves 9, 1, 2.
        int overflow = model.Count == ring.Capacity ? 1 : 0;
        switch (operation)
        {
            case 0:
                ring.Clear();
                model.Clear();
                break;
            // Popping an empty ring throws, so without items operations 1 and 2 fall through to
            // the arm below 7 and push to the front instead.
            case 1 when model.Count > 0:
                ring.PopBack();
                model.RemoveAt(model.Count - 1);
                break;
            case 2 when model.Count > 0:
                ring.PopFront();
                model.RemoveAt(0);
                break;
            // An index past the count also falls through to a push. The value is negated so that,
            // except for 0, it differs from what pushes bring.
            case 3 when value < model.Count:
                ring[value] = model[value] = -value;
                break;
            case < 7:
                ring.PushFront(value);
                model.RemoveRange(model.Count - overflow, overflow);
                model.Insert(0, value);
                break;
            default:
                ring.PushBack(value);
                model.RemoveRange(0, overflow);
                model.Add(value);
                break;
        }
    }

    /// <summary>
    /// Refers to scene objects both as dictionary keys and as list elements, so copying has to
    /// redirect them in either position.
    /// </summary>
    private sealed class Holder : Component
    {
        [EditorValue]
        public SerializableDictionary<SceneObject, Color> Colors = [];

        [EditorValue]
        public ScriptableList<SceneObject> Parts = [];

        [EditorValue]
        public SerializableRangeInt Range;
    }
}
