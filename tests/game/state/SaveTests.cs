/*
 * Checks the save file by launching a game on a folder, closing it and launching again on the same
 * folder. Edit does the first half: it plays to 77 coins, changes the JSON and writes it back,
 * after which the test launches and looks at the records, the log and the files. The folder
 * belongs to one test, so what a second launch finds comes from that test alone. The first game
 * must be closed before the next one opens.
 */
using System.Text.Json.Nodes;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game.State;

/// <summary>What is in the save file, and what comes back from it.</summary>
public sealed class SaveTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AFirstStartWritesTheSevenRecordsWithTheirPropertiesInOrder()
    {
        using HeadlessHost game = Launch();

        // Compares names as well as order, so adding, renaming or moving a saved property fails
        // here. SoundVolume and LevelStartsCount are absent, which is why they do not come back in
        // the next test.
        Assert.Equal(
            [
                "PlayerData_v0.1: CharacterId BoardId TrailId HairId HeadAccessoryId BackAccessoryId BeltAccessoryId ClearHairPlacement",
                "WalletData_v0.1: CoinsAmount CrystalsAmount AdScoreAmount PickerWheelSpinCount SkipitsAmount ProgressCoinAmount",
                "MarketData_v0.1: JumpBonusCount CoinBonusCount SkipCheckpointBonusCount UnlockedCharacters UnlockedCheckpointProgressItems "
                    + "UnlockedIBoards UnlockedTrails UnlockedHair UnlockedHeadAccessories UnlockedBackAccessories "
                    + "UnlockedBeltAccessories UnlockedSetsAccessories UnlockedBonuses UnlockedDailyGift UnlockedWeeklyGift",
                "DailyGifts_v0.1: LastVisitTime CutOffDateTime AvailableGiftsCount TakenGifts",
                "ProgressData_v0.1: LevelId CheckpointId LevelsCondition PrestigeOnLevel TutorialIsDone CountCoinsOnLevel CountCrystalsOnLevel",
                "MonetizationData_v0.1: CheckpointProgressRewardButtonClicked CheckpointProgressUnlockRewardButtonClicked "
                    + "CheckpointProgressSkipedItemsCount",
                "SettingsData_v0.1: IsFxMute IsMusicMute TechnicalTestField",
            ],
            game.OnDisk()
                .AsObject()
                .Select(record =>
                    $"{record.Key}: {string.Join(' ', record.Value!.AsObject().Select(member => member.Key))}"
                )
        );
    }

    [Fact]
    public void EveryRecordIsWrittenByItsSetterAndComesBackButForTheUnsavedValues()
    {
        // Nothing in this block saves explicitly; the assignments have to bring the values to
        // disk.
        using (Launch())
        {
            Records.PlayerData.BoardId = 2;
            Records.WalletData.CoinsAmount = 77;
            // This setter raises no save event, so it comes after CoinsAmount, and no later line
            // writes to the wallet.
            Records.WalletData.ProgressCoinAmount = 3;
            Records.MarketData.JumpBonusCount = 9;
            Records.DailyGiftsData.LastVisitTime = "then";
            Records.ProgressData.LevelStartsCount = 5;
            Records.ProgressData.LevelId = 4;
            Records.MonetizationData.CheckpointProgressSkipedItemsCount = 1;
            (Records.SettingsData.SoundVolume, Records.SettingsData.IsFxMute) = (-9, true);
        }

        using HeadlessHost game = Launch();
        Assert.Equal(
            (2, 77, 9),
            (Records.PlayerData.BoardId, Records.WalletData.CoinsAmount, Records.MarketData.JumpBonusCount)
        );
        Assert.Equal(
            ("then", 4, true),
            (Records.DailyGiftsData.LastVisitTime, Records.ProgressData.LevelId, Records.SettingsData.IsFxMute)
        );
        Assert.Equal(1, Records.MonetizationData.CheckpointProgressSkipedItemsCount);
        Assert.Equal(
            (0, 0, 0f),
            (
                Records.WalletData.ProgressCoinAmount,
                Records.ProgressData.LevelStartsCount,
                Records.SettingsData.SoundVolume
            )
        );
        // A file that the game wrote itself must load without a warning, as a warning is the sign
        // of mending.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// Arrays are mended entry by entry: [0,3] is filled up to nine, and negative entries become 0
    /// while the 3 beside them stays. In the last case the edited file no longer holds the number,
    /// so 77 can only come from another copy in the folder.
    /// </summary>
    [Theory]
    [InlineData("PlayerData_v0.1", "BoardId", "999", "0")]
    [InlineData("PlayerData_v0.1", "HairId", "-1", "0")]
    [InlineData("ProgressData_v0.1", "LevelId", "7", "0")]
    [InlineData("ProgressData_v0.1", "LevelId", "-2", "0")]
    [InlineData("ProgressData_v0.1", "CheckpointId", "-1", "0")]
    [InlineData("ProgressData_v0.1", "PrestigeOnLevel", "[0,3]", "[0,3,0,0,0,0,0,0,0]")]
    [InlineData("ProgressData_v0.1", "PrestigeOnLevel", "[-1,3,-50,0,0,0,0,0,0]", "[0,3,0,0,0,0,0,0,0]")]
    [InlineData("DailyGifts_v0.1", "TakenGifts", "null", "[false,false,false,false,false,false,false]")]
    [InlineData("WalletData_v0.1", "CoinsAmount", "\"lots\"", "77")]
    public void AValueThatCannotBePlayedWithIsMendedLoggedAndKeptAside(
        string key,
        string name,
        string stored,
        string mended
    )
    {
        string damaged = Edit(save => save[key]![name] = JsonNode.Parse(stored));

        using HeadlessHost game = Launch();

        Assert.Equal(mended, game.OnDisk()[key]![name]!.ToJsonString());
        Assert.Equal(77, Records.WalletData.CoinsAmount);
        Assert.Contains(game.LogEntries, entry => entry.Level == LogLevel.Warning);
        // Exactly one copy is kept, and it holds the text as it was before mending.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*damaged*"))));
    }

    [Fact]
    public void ANegativePrestigeCountsAsNoneOnceLoadedSoThatNoRewardTakesCoins()
    {
        const int Coins = 4321;
        // The reward factor is prestige plus one, so an unmended -50 would multiply by -49 and
        // take coins away.
        Edit(save =>
        {
            save["WalletData_v0.1"]!["CoinsAmount"] = Coins;
            save["ProgressData_v0.1"]!["PrestigeOnLevel"] = JsonNode.Parse(
                $"[{string.Join(',', Enumerable.Repeat(-50, 9))}]"
            );
        });

        using HeadlessHost game = new GameSetup { Options = _folder.Options, Level = 2 }.Start();
        CoinView counter = game.Get<CoinView>();
        // Read after the start rather than assumed to be 4321, since starting may already pay; the
        // range below only rules out a loss.
        int atStart = Records.WalletData.CoinsAmount;
        List<string> shown = [];
        // Reads both texts before each frame, so the first state on screen is covered too.
        for (int frame = 0; frame < 30; frame++, game.RunFrames())
            shown.AddRange(counter._value.Text, counter._countAdd.Text);
        game.Touch(1);

        Assert.DoesNotContain(shown, text => text.StartsWith('-'));
        Assert.InRange(atStart, Coins, int.MaxValue);
        // With prestige counted as none, the touch pays the plain reward once.
        Assert.Equal(atStart + game.Get<SoftEconomyModule>()._checkpointReward, Records.WalletData.CoinsAmount);
        // Nine bad entries give one warning that names Prestige, not nine.
        Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("Prestige"));
    }

    [Fact]
    public void AHugePrestigeInTheSavePaysNoMoreThanTheWalletHoldsAndTakesNothing()
    {
        Edit(save =>
        {
            save["WalletData_v0.1"]!["CoinsAmount"] = 4321;
            // Prestige plus one is then int.MaxValue, the largest factor an int can hold.
            // Multiplied by a reward and added to the coins it would overflow, so the wallet must
            // stop at the maximum instead of turning negative.
            save["ProgressData_v0.1"]!["PrestigeOnLevel"] = JsonNode.Parse(
                $"[{string.Join(',', Enumerable.Repeat(int.MaxValue - 1, 9))}]"
            );
        });

        using HeadlessHost game = new GameSetup { Options = _folder.Options, Level = 2 }.Start();
        int atStart = Records.WalletData.CoinsAmount;
        game.Touch(1);

        Assert.InRange(atStart, 4321, int.MaxValue);
        Assert.Equal(int.MaxValue, Records.WalletData.CoinsAmount);
    }

    /// <summary>
    /// The lengths lie on either side of the 50 that the game uses: 40 must be filled up with false
    /// and 60 cut down, with board 9 still won in both.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(60)]
    public void TheBoardsWonSurviveAnArrayOfTheWrongLength(int length)
    {
        Edit(save =>
            save["MarketData_v0.1"]!["UnlockedCheckpointProgressItems"] = new JsonArray([
                .. Enumerable.Range(0, length).Select(id => (JsonNode)(id == 9)),
            ])
        );

        using HeadlessHost game = Launch();

        Assert.Equal(Enumerable.Range(0, 50).Select(id => id == 9), Records.MarketData.UnlockedCheckpointProgressItems);
    }

    [Fact]
    public void AMissingScalarReadsZeroAndASecondManagerChangesNothing()
    {
        Edit(save => save["WalletData_v0.1"]!.AsObject().Remove("CrystalsAmount"));
        using HeadlessHost game = Launch();
        SaveManager first = Records;

        // Loads the boot scene a second time within a running game; the assertions below demand
        // that the first SaveManager is still the only one and that the coins are untouched.
        game.Runtime.Scenes.Load(BuildList.Boot);
        game.RunFrames(2);

        Assert.Same(first, Assert.Single(game.Runtime.Scenes.FindAll<SaveManager>()));
        Assert.Equal((77, 0), (Records.WalletData.CoinsAmount, Records.WalletData.CrystalsAmount));
        Assert.Equal(77, (int)game.OnDisk()["WalletData_v0.1"]!["CoinsAmount"]!);
    }

    private HeadlessHost Launch() => new GameSetup { Options = _folder.Options }.Launch();

    /// <summary>Plays once, to 77 coins, then changes the file by hand.</summary>
    private string Edit(Action<JsonNode> change)
    {
        JsonNode save;
        using (HeadlessHost game = Launch())
        {
            Records.WalletData.CoinsAmount = 77;
            // Taken while the game is open, but changed and written only after it has closed, so
            // the game cannot write over the edit.
            save = game.OnDisk();
        }
        change(save);
        File.WriteAllText(_folder.SaveFile, save.ToJsonString());
        // The very text now on disk, which callers compare with the copy kept aside.
        return save.ToJsonString();
    }
}
