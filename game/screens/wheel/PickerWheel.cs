/*
 * Adds spins to the wallet, for coins or for a watched advert, and turns the index of a finished
 * spin into a shown and paid prize. The wallet's spin count links the parts: purchases and adverts
 * raise it, Spin lowers it, and the wallet's change event brings it back to UpdateSpinCount.
 * OnFirstFrame prepares the sectors, weights and prize handlers that a spin relies on. OnActivated
 * and OnDeactivated mirror each other in the pause and the subscriptions.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;
using Orvanta;
using Orvanta.Services.Ads;

namespace Hoverfair.Game.Screens;

/// <summary>The prize wheel, which pauses the game while it is open. This part sells the spins and pays the prizes.</summary>
public sealed partial class PickerWheel : Component
{
    internal const int SpinsPerAdvert = 3;

    private const string Placement = "Pickerwheel";

    [EditorValue]
    internal int _spinCost;

    [EditorValue]
    internal Button _spinButton = null!;

    [EditorValue]
    internal Button _buySpinButton = null!;

    [EditorValue]
    internal Button _watchRewardButton = null!;

    [EditorValue]
    internal SceneObject _animateFinger = null!;

    [EditorValue]
    internal SceneObject _rewardButtonMask = null!;

    [EditorValue]
    internal SceneObject _buyButtonMask = null!;

    [EditorValue]
    internal RewardPanel _rewardPanel = null!;

    [EditorValue]
    internal Label _tryCount = null!;

    [EditorValue]
    internal WheelPiece[] wheelPieces = [];

    [EditorValue]
    internal SceneObject _winResult = null!;

    [EditorValue]
    internal Image _iconResult = null!;

    [EditorValue]
    internal Label _amountResult = null!;

    /// <summary>
    /// Keyed by WinType and filled in OnFirstFrame. A prize type without an entry makes OnWin
    /// throw, so a new PrizeType needs one here.
    /// </summary>
    private Dictionary<PrizeType, Action<WheelPiece>> _assignRewardMethods = [];

    private static WalletData Wallet => SaveManager.Instance.WalletData;
    private static MarketData Market => SaveManager.Instance.MarketData;

    public void TryBuySpin()
    {
        if (Wallet.CoinsAmount < _spinCost)
            return;
        Report("Spin");
        Wallet.CoinsAmount -= _spinCost;
        Wallet.PickerWheelSpinCount++;
        // Only the mask needs a call, as the count label follows the wallet's event. With a cost
        // of 100, a purchase from 150 coins leaves 50 and masks the button.
        CheckSolvency();
    }

    public void WatchReward()
    {
        Report("RewardBuy");
        AdsManager.Instance.ShowRewardVideo(Placement, TryGetRewardSpin);
    }

    public void TryGetRewardSpin(bool wasShown)
    {
        if (!wasShown)
            return;
        Report("CoinBuy");
        Wallet.PickerWheelSpinCount += SpinsPerAdvert;
    }

    public void UpdateSpinCount(int count)
    {
        _tryCount.ShowNumber(count);
        // The finger goes by the wallet rather than by the argument, which sets only the label.
        _animateFinger.Active = Wallet.PickerWheelSpinCount > 0;
    }

    /// <summary>Does nothing: the count follows the wallet by itself.</summary>
    public void UpdateTryCountText() { }

    /// <summary>
    /// The mask is worked out only when this is called: on opening and after a result.
    /// </summary>
    public void CheckRewardReady() =>
        _rewardButtonMask.Active = !(
            NetworkReachabilityChecker.Instance.CheckNetworkReachability()
            && AdsService.Instance.IsAdReady(AdType.Rewarded)
        );

    /// <summary>
    /// Coins equal to the cost are enough, as in TryBuySpin, so the mask and the purchase must keep
    /// the same comparison.
    /// </summary>
    public void CheckSolvency() => _buyButtonMask.Active = Wallet.CoinsAmount < _spinCost;

    /// <summary>
    /// Pays as well as shows, so every call credits the piece once more.
    /// </summary>
    public void ShowResult(int index)
    {
        WheelPiece piece = wheelPieces[index];
        _winResult.Active = true;
        _iconResult.Sprite = piece.Icon;
        _amountResult.ShowNumber(piece.Amount);
        // The text is read back from the label, so the panel shows the amount exactly as
        // ShowNumber wrote it.
        _rewardPanel.SetRewardInfo(_iconResult.Sprite, _amountResult.Text);
        _rewardPanel.Object.Active = true;
        // Paid before CheckSolvency, since a coin prize may make the next spin affordable.
        OnWin(piece);
        CheckRewardReady();
        CheckSolvency();
    }

    protected override void OnActivated()
    {
        // The event reports only later changes, so the present count is fetched by hand.
        UpdateSpinCount(Wallet.PickerWheelSpinCount);
        _rewardPanel.Object.Active = false;
        _winResult.Active = false;
        CheckRewardReady();
        CheckSolvency();
        Clock.Scale = 0;
        _spinButton.Clicked += Spin;
        _buySpinButton.Clicked += TryBuySpin;
        _watchRewardButton.Clicked += WatchReward;
        Wallet.ChangedPickerWheelSpinCount += UpdateSpinCount;
    }

    protected override void OnFirstFrame()
    {
        // The order matters: Generate places the sectors by the angles measured here, and the
        // check below needs the list that CalculateWeightsAndIndices fills.
        MeasureSectors();
        Generate();
        CalculateWeightsAndIndices();
        if (nonZeroChancesIndices.Count == 0)
            Log.Error("You can't set all pieces chance to zero");
        SetupAudio();
        _assignRewardMethods = new()
        {
            [PrizeType.Crystals] = OnCrystalsWin,
            [PrizeType.Coins] = OnCoinsWin,
            [PrizeType.JumpBonus] = OnJumpBonusWin,
            [PrizeType.CoinBonus] = OnCoinBonusWin,
            [PrizeType.Teleport] = OnTeleportBonusWin,
        };
    }

    protected override void OnDeactivated()
    {
        // The game resumes at normal speed, whatever the scale was on opening.
        Clock.Scale = 1;
        _spinButton.Clicked -= Spin;
        _buySpinButton.Clicked -= TryBuySpin;
        _watchRewardButton.Clicked -= WatchReward;
        Wallet.ChangedPickerWheelSpinCount -= UpdateSpinCount;
    }

    private static void Report(string action) => EventSender.Instance.ReportPickerWheelActivity(Placement, action);

    private static void OnCrystalsWin(WheelPiece piece) => Wallet.CrystalsAmount += piece.Amount;

    private static void OnCoinsWin(WheelPiece piece) => Wallet.CoinsAmount += piece.Amount;

    /// <summary>
    /// The three bonus prizes add one per win, whatever the piece's Amount.
    /// </summary>
    private static void OnJumpBonusWin(WheelPiece piece) => Market.JumpBonusCount++;

    private static void OnCoinBonusWin(WheelPiece piece) => Market.CoinBonusCount++;

    private static void OnTeleportBonusWin(WheelPiece piece) => Market.SkipCheckpointBonusCount++;

    private void OnWin(WheelPiece piece) => _assignRewardMethods[piece.WinType](piece);
}
