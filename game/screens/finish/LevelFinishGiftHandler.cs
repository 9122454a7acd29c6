using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Puts a random gift into the finish chest, and grants it once it is claimed.</summary>
public sealed class LevelFinishGiftHandler : Component
{
    [EditorValue]
    internal ItemData[] _giftsData = [];

    [EditorValue]
    internal GiftPanel _chestPanel = null!;

    private int _currentGift;
    private MarketModule _marketModule = null!;

    public void Construct(MarketModule marketModule) => _marketModule = marketModule;

    public void GetGift()
    {
        Log.Warning("GetGift");
        _marketModule.TryBuy(_giftsData[_currentGift], CloseGiftPanel);
    }

    /// <summary>Runs when the gift has been granted. The chest closes itself, so nothing is left to do.</summary>
    public void CloseGiftPanel() { }

    protected override void OnActivated()
    {
        _currentGift = Chance.Whole(0, _giftsData.Length);
        _chestPanel.SetVisuals(_giftsData[_currentGift]);
        _chestPanel.ClaimSucceded += GetGift;
    }

    protected override void OnDeactivated() => _chestPanel.ClaimSucceded -= GetGift;
}
