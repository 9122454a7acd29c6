using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Decides at which checkpoints the board offer opens, and with which board.</summary>
public sealed class ProgressCoinHandler : Component
{
    public const int CoinsForBoard = 5;

    /// <summary>The id of the board before the first one on offer.</summary>
    private const int LastOrdinaryBoard = 7;

    /// <summary>Never advances: it only keeps the offer away from the start of a level.</summary>
    private const int _lastVisitedCheckpointId = 0;

    private static readonly int[] _checkpointCountToViewPercent = [0, 25, 50, 70, 85, 100];

    /// <summary>In offer order, with ids that count on from the ordinary boards'.</summary>
    [EditorValue]
    internal ItemData[] _boardsData = null!;

    [EditorValue]
    internal AdModule _adModule = null!;

    [EditorValue]
    internal CheckpointBreakPanel _checkpointBreakPanel = null!;

    /// <summary>The least game time between two offers, in seconds.</summary>
    [EditorValue]
    internal int _minBreakCooldown = 35;

    private float _lastBreakTime;
    private int _lastUnlockedIndex;
    private ProgressModule _progressModule = null!;

    public int CurrentPercent => PercentAt(Wallet.ProgressCoinAmount);

    private static WalletData Wallet => SaveManager.Instance.WalletData;

    private bool IsOfferDue =>
        _adModule.EnouthTimeFormLastAD()
        && AdsManager.Instance.IsAdInterLoaded()
        && Clock.Time - _lastBreakTime > _minBreakCooldown;

    private bool HasBoardToShow => _lastUnlockedIndex >= 0 && _lastUnlockedIndex < _boardsData.Length;

    public void Construct(ProgressModule progressModule) => _progressModule = progressModule;

    public int GetPreviousProgress() => PercentAt(Wallet.ProgressCoinAmount - 1);

    public void HandleProgressCoin(int checkpointId)
    {
        if (!NetworkReachabilityChecker.Instance.CheckNetworkReachability())
        {
            _adModule.ShowNetworkWarningPanel();
            return;
        }
        if (_adModule.IsAdOff || checkpointId == _progressModule.CheckpointsCount - 1)
            return;
        int passedUp = SaveManager.Instance.MonetizationData.CheckpointProgressSkipedItemsCount;
        // From a board's id to the place in the offer of the next board, and on by one for each that was passed up.
        _lastUnlockedIndex = Math.Max(LastWonOr(_lastUnlockedIndex) - LastOrdinaryBoard, 0) + passedUp;
        if (checkpointId == _lastVisitedCheckpointId || !IsOfferDue)
            return;

        if (!HasBoardToShow)
            _lastUnlockedIndex = ComingRoundAgain(passedUp);
        if (HasBoardToShow)
            ShowOffer();
        else
            ShowAdvertInstead();
        _lastBreakTime = Clock.Time;
    }

    protected override void OnActivated()
    {
        _lastBreakTime = 0;
        SaveManager.Instance.ProgressData.ChangedCheckpoint += HandleProgressCoin;
        _lastUnlockedIndex = LastWonOr(0);
        if (Wallet.ProgressCoinAmount >= CoinsForBoard)
            Wallet.ProgressCoinAmount = 0;
    }

    protected override void OnDeactivated() =>
        SaveManager.Instance.ProgressData.ChangedCheckpoint -= HandleProgressCoin;

    private static int PercentAt(int coins) => _checkpointCountToViewPercent[Math.Clamp(coins, 0, CoinsForBoard)];

    private static int LastWonOr(int fallback) =>
        Array.LastIndexOf(SaveManager.Instance.MarketData.UnlockedCheckpointProgressItems, true) is >= 0 and var id
            ? id
            : fallback;

    /// <summary>
    /// Past the end of the list, the boards that were passed up come round again, from the first one not yet won. Once
    /// the last board is won, this lies past the end, and an advert break comes in place of the offer.
    /// </summary>
    private int ComingRoundAgain(int passedUp)
    {
        int firstNotWon = LastWonOr(LastOrdinaryBoard) - LastOrdinaryBoard;
        int notWon = _boardsData.Length - firstNotWon;
        return notWon > 0 ? firstNotWon + Math.Max(passedUp, 0) % notWon : firstNotWon;
    }

    private void ShowOffer()
    {
        if (Wallet.ProgressCoinAmount < CoinsForBoard)
            Wallet.ProgressCoinAmount++;
        _checkpointBreakPanel.RenderPanel(CurrentPercent, _boardsData[_lastUnlockedIndex]);
    }

    private void ShowAdvertInstead()
    {
        _checkpointBreakPanel.Object.Active = false;
        _adModule.TryShowInterstitial();
    }
}
