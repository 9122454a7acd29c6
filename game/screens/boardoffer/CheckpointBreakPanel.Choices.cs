using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

// What the two buttons do. The boost and the board are each free once in the life of a save.
public sealed partial class CheckpointBreakPanel
{
    // Analytics knows the placements by these spellings.
    private const string RewardPlacement = "ChekpointBreakePanel";
    private const string ClosePlacement = "ChekpointBreakPanel";

    /// <summary>Carries the placement. The panel stays open until the listener has dealt with the advert and hides it.</summary>
    public event Action<string>? OnCloseButtonClick;

    /// <summary>Never raised.</summary>
    public event Action? OnRewardButtonClick
    {
        add { }
        remove { }
    }

    private static SaveManager Save => SaveManager.Instance;
    private static MonetizationData Offer => Save.MonetizationData;

    private bool NeedsAdvert =>
        IsComplete ? Offer.CheckpointProgressRewardButtonClicked : Offer.CheckpointProgressUnlockRewardButtonClicked;

    public void RewardButtonClick()
    {
        if (NeedsAdvert)
            AdsManager.Instance.ShowRewardVideo(RewardPlacement, OnRewardSucceded);
        else
            OnRewardSucceded(true);
    }

    public void OnRewardSucceded(bool shown)
    {
        if (!shown)
            return;
        if (IsComplete)
            GiveBoard();
        else
            Boost();
    }

    public void CloseButtonClick()
    {
        if (IsComplete)
        {
            Save.WalletData.ProgressCoinAmount = 0;
            Offer.CheckpointProgressSkipedItemsCount++;
        }
        OnCloseButtonClick?.Invoke(ClosePlacement);
    }

    private void Boost()
    {
        if (!NeedsAdvert)
            Offer.CheckpointProgressUnlockRewardButtonClicked = true;
        Object.Active = false;
        Save.WalletData.ProgressCoinAmount = ProgressCoinHandler.CoinsForBoard;
        EventSender.Instance.ReportCheckpointAdBreak(isGet: false);
        UpdatePanel();
    }

    private void GiveBoard()
    {
        Log.Debug($"{_imageFillPercent}");
        if (!NeedsAdvert)
            Offer.CheckpointProgressRewardButtonClicked = true;
        Save.WalletData.ProgressCoinAmount = 0;
        Save.MarketData.UnlockedIBoards[_currentBoardIndex] = true;
        Save.PlayerData.BoardId = _currentBoardIndex;
        Offer.CheckpointProgressSkipedItemsCount = 0;

        // Only a setter saves: handing this array back also writes the board that was unlocked above.
        bool[] won = Save.MarketData.UnlockedCheckpointProgressItems;
        won[_currentBoardIndex] = true;
        Save.MarketData.UnlockedCheckpointProgressItems = won;
        EventSender.Instance.ReportCheckpointAdBreak(isGet: true);
        Object.Active = false;
    }
}
