/*
 * Sets values on bare records, without a game, and checks which events they raise and in what
 * order. Handlers write what they hear into one list, including the value the record holds at that
 * moment, which tells whether an event came before or after the store. They are attached after the
 * starting values are set, so those are not heard.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Tests.Game.State;

/// <summary>The order of the records' events, on which saving, sounds and counters rely.</summary>
public sealed class RecordTests
{
    private readonly List<string> _heard = [];

    /// <summary>
    /// Going from 10 to 4 is announced while the wallet still reads 10, then told as -6. Storing 10
    /// over 10 counts as an addition of 0 and is still saved.
    /// </summary>
    [Theory]
    [InlineData(4, "remove at 10", "Info InvokeOnCoinRemove", "now 4 by -6", "save")]
    [InlineData(10, "add at 10", "now 10 by 0", "save")]
    public void CoinsAnnounceTheDirectionBeforeTheStoreAndTheChangeAfterIt(int coins, params string[] heard)
    {
        var wallet = new WalletData { CoinsAmount = 10 };
        wallet.OnCoinAdds += () => _heard.Add($"add at {wallet.CoinsAmount}");
        wallet.OnCoinRemove += () => _heard.Add($"remove at {wallet.CoinsAmount}");
        wallet.ChangedSoftCoinsAmount += (now, change) => _heard.Add($"now {now} by {change}");
        wallet.ChangeWalletData += () => _heard.Add("save");
        // Kept in a variable because the same delegate is needed to unsubscribe.
        Action<LogEntry> logged = entry => _heard.Add($"{entry.Level} {entry.Message}");

        Log.Written += logged;
        try
        {
            wallet.CoinsAmount = coins;
        }
        finally
        {
            // The log event is static, so a handler left behind would outlive this test, even when
            // an assignment above throws.
            Log.Written -= logged;
        }

        Assert.Equal(heard, _heard);
    }

    [Fact]
    public void CrystalsAndHolidayCoinsTellTheChangeButSpinsTheCount()
    {
        var wallet = new WalletData
        {
            CrystalsAmount = 9,
            AdScoreAmount = 9,
            PickerWheelSpinCount = 9,
        };
        wallet.OnCrystalsRemove += () => _heard.Add("remove");
        wallet.ChangedCrystalsCount += told => _heard.Add($"{told}");
        wallet.ChangedAdScoreAmount += told => _heard.Add($"{told}");
        wallet.ChangedPickerWheelSpinCount += told => _heard.Add($"{told}");

        (wallet.CrystalsAmount, wallet.AdScoreAmount, wallet.PickerWheelSpinCount) = (7, 12, 8);

        // Crystals go from 9 to 7 and tell -2, holiday coins from 9 to 12 and tell 3, but the
        // spins tell the new count of 8.
        Assert.Equal(["remove", "-2", "3", "8"], _heard);
    }

    [Fact]
    public void ProgressIsSavedBeforeItsOwnEventsAndTheQuietValuesRaiseNothing()
    {
        var progress = new ProgressData();
        var wallet = new WalletData();
        var settings = new SettingsData();
        progress.ChangedProgressData += () => _heard.Add("save");
        progress.ChangedCheckpoint += id => _heard.Add($"checkpoint {id}");
        wallet.ChangeWalletData += () => _heard.Add("wallet");
        settings.ChangedSettingsData += () => _heard.Add("settings");

        // Handlers for all three records are attached, and none may hear these four assignments.
        progress.CountCoinsOnLevel =
            progress.CountCrystalsOnLevel =
            wallet.ProgressCoinAmount =
            settings.TechnicalTestField =
                1;
        progress.CheckpointId = 0;

        Assert.Equal(["save", "checkpoint 0"], _heard);
    }
}
