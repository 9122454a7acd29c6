/*
 * Checks that a keyed file keeps its values through failed writes, crashes, power cuts and damaged
 * content. Saved prepares a disk in memory with a main file and its backup, FailEachChangeInTurn
 * replays a scenario on copies of it with a later disk change failing in each round, and Restarted
 * gives what the next start would find. Log entries are gathered through an event from the
 * constructor until Dispose.
 */
using System.Text;
using Hoverfair.Engine.Storage;

namespace Hoverfair.Engine.Tests;

public sealed class KeyedFileTests : IDisposable
{
    private const string Main = "save.json";
    private const string Backup = "save.backup.json";

    private readonly List<LogEntry> _log = [];

    public KeyedFileTests() => Log.Written += _log.Add;

    public void Dispose() => Log.Written -= _log.Add;

    [Theory]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.PowerCut)]
    public void ACrashAtAnyStepLeavesTheOldContentOrTheNew(Fault fault) =>
        FailEachChangeInTurn(
            Saved(coins: 1),
            fault,
            disk =>
            {
                var file = new KeyedFile(disk, Main);
                file.Set("coins", Json(2));
                // safe is the last value whose Set ended without a failure. If the first Set
                // fails, 1 or 2 may be found afterwards; if the second fails, 2 or 3. A failure
                // may come after the new value has landed, so both are allowed.
                int safe = disk.HasFailed ? 1 : 2;
                file.Set("coins", Json(3));
                safe = disk.HasFailed ? safe : 3;

                var reopened = new KeyedFile(disk.Restarted(), Main);
                Assert.InRange(int.Parse(reopened.Get("coins")), safe, safe + 1);
                Assert.Equal(Json(7), reopened.Get("level"));
            }
        );

    [Fact]
    public void AFailedWriteIsLoggedAndTheNextCarriesEverything() =>
        FailEachChangeInTurn(
            Saved(coins: 1),
            Fault.Hiccup,
            disk =>
            {
                _log.Clear();
                var file = new KeyedFile(disk, Main);
                file.Set("coins", Json(2));
                Assert.Equal(disk.HasFailed, _log.Exists(entry => entry.Level == LogLevel.Error));

                // Even a value that changes nothing makes up for the failure, as does closing.
                file.Set("level", Json(7));
                file.Dispose();
                Assert.Equal(Json(2), new KeyedFile(disk.Restarted(), Main).Get("coins"));
            }
        );

    [Theory]
    [InlineData(Fault.Hiccup)]
    [InlineData(Fault.Kill)]
    [InlineData(Fault.PowerCut)]
    public void DamagedContentSurvivesWhateverFailsWhileItIsSetAside(Fault fault)
    {
        FaultyDisk start = Saved(coins: 1);
        // Cutting off the end makes the main file unreadable, while the backup from Saved stays
        // whole.
        byte[] damaged = start.Files[Main] = start.Files[Main][..^4];

        FailEachChangeInTurn(
            start,
            fault,
            disk =>
            {
                new KeyedFile(disk, Main).Set("coins", Json(2));

                FaultyDisk after = disk.Restarted();
                // Opening comes before looking for the evidence: if the crash came before the
                // damaged file was set aside, this start has to do it.
                Assert.Equal(Json(7), new KeyedFile(after, Main).Get("level"));
                Assert.Equal(damaged, after.Files["save.damaged-1.json"]);
            }
        );
        Assert.Contains(_log, entry => entry.Message.Contains("its backup is used"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("{\"a\": 1} trailing")]
    [InlineData("{\"\\ud800\": 1}")]
    public void WithBothCopiesDamagedItStartsEmptyAndOverwritesNoEarlierEvidence(string content)
    {
        var disk = new FaultyDisk();
        // Number 1 is taken, so the backup must go to 2 and the main file to 3.
        disk.Files["save.damaged-1.json"] = Json(1);
        disk.Files[Backup] = [0xFF, 0xFE];
        disk.Files[Main] = Encoding.UTF8.GetBytes(content);

        var file = new KeyedFile(disk, Main);
        file.Set("coins", Json(2));

        Assert.Null(file.Get("a"));
        Assert.Equal(Json(1), disk.Files["save.damaged-1.json"]);
        Assert.Equal([0xFF, 0xFE], disk.Files["save.damaged-2.json"]);
        Assert.Equal(content, Encoding.UTF8.GetString(disk.Files["save.damaged-3.json"]));
    }

    [Fact]
    public void AMissingFileComesBackFromItsBackup()
    {
        FaultyDisk disk = Saved(coins: 5);
        disk.Files.Remove(Main);

        Assert.Equal(Json(5), new KeyedFile(disk, Main).Get("coins"));
    }

    [Fact]
    public void OnlyTheBackupWaitsForTheDisk()
    {
        FaultyDisk disk = Saved(coins: 1);

        Assert.Equal(0, disk.WaitsOnFrameThread);
        Assert.Equal(disk.Files[Main], disk.Files[Backup]);
    }

    private static byte[] Json(int number) => Encoding.UTF8.GetBytes($"{number}");

    private static FaultyDisk Saved(int coins)
    {
        var disk = new FaultyDisk();
        using var file = new KeyedFile(disk, Main);
        file.Set("level", Json(7));
        file.Set("coins", Json(coins));
        // The file is disposed as the method returns, so callers get a disk that nobody is still
        // writing to.
        return disk;
    }

    /// <summary>Runs a scenario with its first change failing, then its second, and so on until it gets through.</summary>
    private static void FailEachChangeInTurn(FaultyDisk start, Fault fault, Action<FaultyDisk> scenario)
    {
        int failing = 0;
        FaultyDisk disk;
        // Each round starts from its own copy of the file table. If the scenario makes 8 changes,
        // rounds 0 to 7 fail, and round 8 ends the loop because its failing change is never
        // reached.
        do scenario(disk = start.Restarted(failing++, fault));
        while (disk.HasFailed);
        Assert.True(failing > 5, "The scenario hardly touched the disk.");
    }
}
