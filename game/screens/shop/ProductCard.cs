/*
 * Displays one shop item and reports clicks on it. The shop calls RenderCard first, which stores
 * the item and fills in icon, cost and amount, then HandleProcessType, which chooses between the
 * buy and activate buttons and shows the currency. SetActiveCondition follows for item types that
 * can carry a mark. The card changes nothing in the player's data: OnClick hands the item and the
 * wanted action to the shop.
 */
using System.Globalization;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;
using Orvanta;
using Orvanta.Services.Ads;

namespace Hoverfair.Game.Screens;

/// <summary>One item on a shop page, with its price or, once owned, the button that puts it on.</summary>
public sealed class ProductCard : Component
{
    [EditorValue]
    public Label Name = null!;

    [EditorValue]
    public Label CostText = null!;

    [EditorValue]
    public Label AmountText = null!;

    /// <summary>Covers the advert control while no rewarded advert can be shown.</summary>
    [EditorValue]
    internal SceneObject _adButtonMask = null!;

    [EditorValue]
    internal SceneObject _isActiveButtonSprite = null!;

    [EditorValue]
    internal SceneObject _deafaultActivateButtonSprite = null!;

    [EditorValue]
    public Image ItemIcon = null!;

    [EditorValue]
    public Image ItemBackground = null!;

    [EditorValue]
    public Image CardBackground = null!;

    [EditorValue]
    public Image Glow = null!;

    [EditorValue]
    public Image HardImage = null!;

    [EditorValue]
    public Image CoinImage = null!;

    [EditorValue]
    public Image AdScoreImage = null!;

    [EditorValue]
    public Image HolidayCoinImage = null!;

    [EditorValue]
    public Image CrystalsImage = null!;

    /// <summary>What an expendable pays out.</summary>
    [EditorValue]
    public Image ImageReward = null!;

    [EditorValue]
    public Button BuyButton = null!;

    [EditorValue]
    public Button ActivateButton = null!;

    public event Action<ItemData, ItemProcessType>? OnClick;

    public ItemData ItemData { get; private set; } = null!;

    /// <summary>
    /// The network is checked first, and the advert service is not asked when that check fails.
    /// </summary>
    private static bool CanShowAdvert =>
        NetworkReachabilityChecker.Instance.CheckNetworkReachability()
        && AdsService.Instance.IsAdReady(AdType.Rewarded);

    private bool IsExpendable => ItemData.ItemType == ItemType.Expendables;

    public void RenderCard(ItemData item)
    {
        // Stored before anything else, because IsExpendable and ShowAmount read it.
        ItemData = item;
        ItemIcon.Sprite = item.Sprite;
        CostText.ShowNumber(item.Cost);
        // An amount of 0 means that there is nothing to count, so the number and the reward image
        // are both hidden.
        if (item.Amount != 0)
            ShowAmount(item.Amount.ToString(CultureInfo.InvariantCulture));
        else
            AmountText.Object.Active = ImageReward.Object.Active = false;
        // Worked out once for each rendering, so the mask does not follow later changes until the
        // card is rendered again.
        if (IsExpendable)
            _adButtonMask.Active = !CanShowAdvert;
    }

    /// <summary>An item without a price gets neither button: the template's own controls serve it.</summary>
    public void HandleProcessType(bool isOwned)
    {
        bool hasPrice = ItemData.Cost != 0;
        ActivateButton.Object.Active = hasPrice && isOwned;
        BuyButton.Object.Active = hasPrice && !isOwned;
        // The currency matters only while the item can still be bought.
        if (BuyButton.Object.Active)
            ShowCurrency(ItemData.Currency);
    }

    public void SetActiveCondition(bool isEquipped)
    {
        _isActiveButtonSprite.Active = isEquipped;
        _deafaultActivateButtonSprite.Active = !isEquipped;
    }

    public void OnBuyClick() => OnClick?.Invoke(ItemData, ItemProcessType.Buy);

    public void OnOwnedClick() => OnClick?.Invoke(ItemData, ItemProcessType.Activate);

    private void ShowAmount(string amount)
    {
        AmountText.Text = amount;
        // Types without a case keep the plain number and the template's other parts.
        switch (ItemData.ItemType)
        {
            case ItemType.Bonus:
                // An amount of 3 reads x3 on a bonus, and an amount of 15 on a set reads -15%.
                AmountText.Text = $"x{amount}";
                Name.Object.Active = true;
                Name.Text = ItemData.BonusType.ToString();
                ImageReward.Object.Active = Glow.Object.Active = ItemBackground.Enabled = false;
                break;
            case ItemType.SetAccessory:
                AmountText.Text = $"-{amount}%";
                ImageReward.Object.Active = false;
                break;
            case ItemType.Expendables:
                // The sprite is borrowed from the card's own price images; a reward in anything
                // but crystals shows the coin.
                ImageReward.Sprite = (ItemData.RewardCurrency == Currency.Crystals ? CrystalsImage : CoinImage).Sprite;
                break;
        }
    }

    private void ShowCurrency(Currency currency)
    {
        // This currency leaves the price images and the cost as the template has them.
        if (currency == Currency.PickerWheelSpin)
            return;
        // AdScore has two meanings here. On an expendable it stands for watching an advert, so the
        // advert image replaces the number; on another item costing 5 it shows the holiday coin
        // beside the 5.
        bool costsAdvert = currency == Currency.AdScore && IsExpendable;
        CoinImage.Object.Active = currency == Currency.SoftCoin;
        HardImage.Object.Active = currency == Currency.HardCoin;
        CrystalsImage.Object.Active = currency == Currency.Crystals;
        HolidayCoinImage.Object.Active = currency == Currency.AdScore && !IsExpendable;
        AdScoreImage.Object.Active = costsAdvert;
        CostText.Object.Active = !costsAdvert;
    }
}
