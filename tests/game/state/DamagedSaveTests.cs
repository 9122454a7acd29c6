/*
 * Damages a healthy save at random and launches a headless game on the result. The test takes the
 * bytes of one save from a started game, derives three generators from them (cuts, bit flips and
 * JSON edits) and hands the samples to Start. Start writes them to a scratch folder, with or
 * without a healthy backup, and demands that the old data is kept aside or carried over and that a
 * level then runs.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Hoverfair.Engine.Input;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.State;

/// <summary>Whatever has happened to the save file, the game starts.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// A C# null removes its target, while the text "null" stores a JSON null there.
    /// </summary>
    private static readonly string?[] Misfits =
    [
        null,
        "null",
        "-1",
        "7",
        "99",
        "2147483647",
        "-2147483648",
        "1e99",
        "0.5",
        "true",
        "\"text\"",
        "{}",
        "[]",
        "[true]",
        "[-5,-5,-5,-5,-5,-5,-5,-5,-5,-5]",
        "[0,2147483647,2147483647,2147483647]",
        "[true,true,true,true,true,true,true,true,true,true,true,true,true,true,true,true]",
    ];

    [Fact]
    public void ADamagedSaveAlwaysReachesARunningSceneAndIsNeverDestroyed()
    {
        byte[] healthy = HealthySave();
        Gen<int> place = Gen.Int[0, healthy.Length - 1];
        // The length stops one short of the whole, so a cut loses at least one byte and may leave
        // an empty file.
        Gen<byte[]> cutShort = place.Select(length => healthy[..length]);
        Gen<byte[]> flipped = Gen.Select(place, Gen.Int[0, 7]).Array[1, 3].Select(flips => Flipped(healthy, flips));
        Gen<byte[]> edited = Gen.Select(Gen.Int[0, 1000], Gen.Int[0, Misfits.Length - 1].Select(i => Misfits[i]))
            .Array[1, 8]
            .Select(edits => Edited(healthy, edits));

        // Six of the eight weights go to edits, which remain valid JSON and so get past the parser
        // to the values themselves.
        Gen.Select(Gen.Frequency((1, cutShort), (1, flipped), (6, edited)), Gen.Bool)
            .Sample(
                (damaged, hasBackup) => Start(damaged, hasBackup ? healthy : null),
                iter: 40,
                threads: 1,
                print: sample => $"backup: {sample.Item2}, {Encoding.UTF8.GetString(sample.Item1)}"
            );
    }

    private static void Start(byte[] damaged, byte[]? backup)
    {
        using var folder = new ScratchFolder();
        File.WriteAllBytes(folder.SaveFile, damaged);
        if (backup is not null)
            File.WriteAllBytes(Path.Combine(folder.Path, "save.backup.json"), backup);

        using HeadlessHost game = new GameSetup { Options = folder.Options }.Launch();
        // Only a byte-for-byte copy counts as kept aside; a partly rescued one does not.
        bool isKeptAside = Directory
            .GetFiles(folder.Path, "*damaged*")
            .Any(path => File.ReadAllBytes(path).SequenceEqual(damaged));
        Assert.True(isKeptAside || IsCarriedOver(damaged, game.OnDisk()), "Stored data was replaced and not kept.");

        game.RunUntil(() => game.Scene.FindAll<ProgressModule>().Any(), seconds: 10);
        game.Hold(Key.W);
        game.RunFrames(5);
        Assert.Equal(1, game.Runtime.Clock.Scale);
    }

    /// <summary>Whether every value that the game knows stands in the new file as it stood in the old.</summary>
    private static bool IsCarriedOver(byte[] old, JsonNode now)
    {
        try
        {
            // A member that the new file lacks passes as unknown to the game. A record replaced by
            // 7 makes EnumerateObject throw, so the answer is false and only a copy kept aside can
            // satisfy Start.
            return JsonElement
                .Parse(old)
                .EnumerateObject()
                .All(record =>
                    record
                        .Value.EnumerateObject()
                        .All(member =>
                            now[record.Name]![member.Name] is not { } value
                            || JsonNode.DeepEquals(value, JsonNode.Parse(member.Value.GetRawText()))
                        )
                );
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static byte[] HealthySave()
    {
        using HeadlessHost game = new GameSetup { Checkpoint = 2 }.Start();
        return Encoding.UTF8.GetBytes(game.OnDisk().ToJsonString());
    }

    private static byte[] Flipped(byte[] healthy, (int Place, int Bit)[] flips)
    {
        // The healthy array serves all samples, so the flips go into a copy.
        byte[] bytes = [.. healthy];
        // Exclusive or turns one bit: bit 3 of "{" (0x7B) gives "s" (0x73). The same flip drawn
        // twice cancels itself.
        foreach ((int place, int bit) in flips)
            bytes[place] ^= (byte)(1 << bit);
        return bytes;
    }

    /// <summary>Replaces records and members by misfits; a null misfit removes them.</summary>
    private static byte[] Edited(byte[] healthy, (int Place, string? Misfit)[] edits)
    {
        // The places are listed before the first edit, since removing members while enumerating
        // them would throw. Once a whole record has been replaced, later edits to its old members
        // go to the detached object and leave no trace.
        JsonObject save = JsonNode.Parse(healthy)!.AsObject();
        (JsonObject Owner, string Name)[] places =
        [
            .. save.Select(record => record.Value!.AsObject())
                .Append(save)
                .SelectMany(owner => owner.Select(member => (owner, member.Key))),
        ];
        // The remainder folds any drawn number into the list: with 50 places, 120 picks index 20.
        foreach ((int place, string? misfit) in edits)
        {
            (JsonObject owner, string name) = places[place % places.Length];
            if (misfit is null)
                owner.Remove(name);
            else
                owner[name] = JsonNode.Parse(misfit);
        }
        return Encoding.UTF8.GetBytes(save.ToJsonString());
    }
}
