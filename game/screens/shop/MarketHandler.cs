/*
 * Shows the shop one page at a time. The Show methods end in ShowProductsBuyType, which removes
 * the old cards, builds new ones and fits the scrolled width to them. A click on a card reaches
 * ProcessClick, which passes it to MarketModule and has the page rebuilt by RefreshView. Construct
 * must run before activation, since OnActivated opens the character page and subscribes to the
 * module.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The shop screen: pauses the game, shows one page of cards, and passes their clicks to the shop's model.</summary>
public sealed partial class MarketHandler : Component
{
    private const float DefaultSpacing = 10;

    [EditorValue]
    internal SceneObject _additionalAccessoryMenu = null!;

    [EditorValue]
    internal SceneObject _additionalBoardMenu = null!;

    [EditorValue]
    internal SceneObject _additionalGiftMenu = null!;

    [EditorValue]
    internal float _cardsSpacing;

    [EditorValue]
    internal SceneObject _productCardTemplate = null!;

    /// <summary>The scrolled widget that holds the cards.</summary>
    [EditorValue]
    internal Widget _content = null!;

    private MarketModule _marketModule = null!;
    private List<ProductCard> _currentShowProducts = [];
    private ItemType _currentShowType;

    public ItemType Page => _currentShowType;
    public IReadOnlyList<ProductCard> Cards => _currentShowProducts;

    public void Construct(MarketModule marketModule)
    {
        _marketModule = marketModule;
        // A spacing of 0 or less counts as not set.
        if (_cardsSpacing <= 0)
            _cardsSpacing = DefaultSpacing;
    }

    public void ShowCharacters() => ShowWithMenu(ItemType.Character, null);

    public void ShowBoards() => ShowWithMenu(ItemType.Board, _additionalBoardMenu);

    /// <summary>
    /// Pages shown without ShowWithMenu leave the side menus as they are, so moving from head to
    /// back accessories keeps the accessory menu open.
    /// </summary>
    public void ShowTrails() => ShowProductsBuyType(ItemType.Trail);

    public void ShowSetsAccessories() => ShowWithMenu(ItemType.SetAccessory, _additionalAccessoryMenu);

    public void ShowHairAccessories() => ShowProductsBuyType(ItemType.Hair);

    public void ShowHeadAccessories() => ShowWithMenu(ItemType.HeadAccessory, _additionalAccessoryMenu);

    public void ShowBackAccessories() => ShowProductsBuyType(ItemType.BackAccessory);

    public void ShowBeltAccessories() => ShowProductsBuyType(ItemType.BeltAccessory);

    public void ShowExpendables() => ShowWithMenu(ItemType.Expendables, null);

    public void ShowBonus() => ShowWithMenu(ItemType.Bonus, null);

    public void ShowDailyGifts() => ShowWithMenu(ItemType.DailyGift, _additionalGiftMenu);

    public void ShowWeeklyGifts() => ShowWithMenu(ItemType.WeeklyGift, _additionalGiftMenu);

    public void ShowSpecialItems() => ShowProductsBuyType(ItemType.SpecialItems);

    public void ShowProductsBuyType(ItemType type, bool resetsScroll = true)
    {
        // The old cards must go before the list is replaced, or they would stay on screen with no
        // reference left to remove them by.
        ClearPanel();
        if (resetsScroll)
            ResetScrollPosition();
        _currentShowType = type;
        _currentShowProducts = CreateProductCards(_marketModule.ItemsByType[type], OwnedOnPage(type));
        AdjustContentSize(_currentShowProducts.Count);
    }

    /// <summary>
    /// The page keeps its scroll position after a purchase or a switch, except on the special items
    /// page, which returns to the start.
    /// </summary>
    public void RefreshView() =>
        ShowProductsBuyType(_currentShowType, resetsScroll: _currentShowType == ItemType.SpecialItems);

    protected override void OnActivated()
    {
        Clock.Scale = 0;
        ShowCharacters();
        // When the module reports too little money, the shop turns to the expendables page.
        _marketModule.NotEnaughMoney += ShowExpendables;
    }

    protected override void OnDeactivated()
    {
        ClearPanel();
        Clock.Scale = 1;
        _marketModule.NotEnaughMoney -= ShowExpendables;
    }

    private void ShowWithMenu(ItemType type, SceneObject? menu)
    {
        ShowProductsBuyType(type);
        // A null menu matches none of the three, so all of them close.
        _additionalAccessoryMenu.Active = menu == _additionalAccessoryMenu;
        _additionalBoardMenu.Active = menu == _additionalBoardMenu;
        _additionalGiftMenu.Active = menu == _additionalGiftMenu;
    }

    /// <summary>Holiday items of different kinds may share an id, so each answers through its own kind's flags.</summary>
    private Predicate<ItemData> OwnedOnPage(ItemType type)
    {
        if (type == ItemType.SpecialItems)
            return _marketModule.GetItemCondition;
        // A type without flags, or an id past their end, counts as not owned: with 5 flags, id 7
        // gives false.
        bool[] flags = _marketModule.ItemsConditionByType.GetValueOrDefault(type, []);
        return item => flags.ElementAtOrDefault(item.ID);
    }

    private void ProcessClick(ItemData item, ItemProcessType process)
    {
        if (process == ItemProcessType.Buy)
        {
            // The page is rebuilt when the module calls back, not straight after the request.
            _marketModule.TryBuy(item, RefreshView);
            return;
        }
        _marketModule.SwitchItem(item);
        // Rebuilding destroys the card that was clicked, so nothing after this should use it.
        RefreshView();
    }

    private void ClearPanel()
    {
        foreach (ProductCard card in _currentShowProducts)
        {
            card.OnClick -= ProcessClick;
            card.Object.Destroy();
        }
        _currentShowProducts.Clear();
    }

    private void AdjustContentSize(int cardCount)
    {
        float cardWidth = _productCardTemplate.Get<Widget>().Size.X;
        // Five cards of width 200 with a spacing of 10 need 5 * 200 + 4 * 10 = 1040. Max keeps an
        // empty page at 0 instead of a negative gap.
        _content.Size = _content.Size with { X = cardCount * cardWidth + Math.Max(cardCount - 1, 0) * _cardsSpacing };
    }

    private void ResetScrollPosition() => _content.Offset = Vector2.Zero;
}
