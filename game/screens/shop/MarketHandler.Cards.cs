/*
 * Turns a page's items into dressed cards. CreateProductCards sorts and filters the items, asking
 * IsOnShow about each, and CreateCard copies the template, fills it and hooks its click to
 * ProcessClick. Two tables choose the varying parts: one by card tier for the backgrounds, one by
 * item type for the mark on the item in use.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

// Which items get a card, and how a card is dressed.
public sealed partial class MarketHandler
{
    /// <summary>
    /// Item types without an entry, such as Trail or Hair, get no mark, and their cards keep the
    /// template's look. The handlers need only their arguments, so one static table is enough.
    /// </summary>
    private static readonly Dictionary<ItemType, Action<PlayerData, int, ProductCard>> _handleActivateMarkMethods =
        new()
        {
            [ItemType.Character] = HandleCharacterActivateMark,
            [ItemType.Board] = HandleBoardActivateMark,
            [ItemType.HeadAccessory] = HandleHeadAccessoryActivateMark,
            [ItemType.BackAccessory] = HandleBackAccessoryActivateMark,
            [ItemType.BeltAccessory] = HandleBeltAccessoryActivateMark,
        };

    [EditorValue]
    internal Sprite _commonCardBackground = null!,
        _epicCardBackground = null!,
        _legendaryCardBackground = null!;

    [EditorValue]
    internal Color _commonItemBackground,
        _epicItemBackground,
        _legendaryItemBackground;

    [EditorValue]
    internal Color _commonGlowColor,
        _epicGlowColor,
        _legendaryGlowColor;

    /// <summary>
    /// Filled in OnCreated because its handlers are instance methods that read the editor's sprites
    /// and colours, and a field initializer cannot refer to them.
    /// </summary>
    private Dictionary<CardTier, Action<ProductCard>> _handleCardBackgroundkMethods = [];

    protected override void OnCreated() =>
        _handleCardBackgroundkMethods = new()
        {
            [CardTier.Common] = SetCommonBackgrounds,
            [CardTier.Epic] = SetEpicBackgrounds,
            [CardTier.Legendary] = SetLegendaryBackGrounds,
        };

    private static void HandleCharacterActivateMark(PlayerData player, int id, ProductCard card) =>
        card.SetActiveCondition(id == player.CharacterId);

    private static void HandleBoardActivateMark(PlayerData player, int id, ProductCard card) =>
        card.SetActiveCondition(id == player.BoardId);

    private static void HandleHeadAccessoryActivateMark(PlayerData player, int id, ProductCard card) =>
        card.SetActiveCondition(id == player.HeadAccessoryId);

    private static void HandleBackAccessoryActivateMark(PlayerData player, int id, ProductCard card) =>
        card.SetActiveCondition(id == player.BackAccessoryId);

    private static void HandleBeltAccessoryActivateMark(PlayerData player, int id, ProductCard card) =>
        card.SetActiveCondition(id == player.BeltAccessoryId);

    private static void Dress(ProductCard card, Sprite background, Color behindItem, Color glow) =>
        (card.CardBackground.Sprite, card.ItemBackground.Color, card.Glow.Color) = (background, behindItem, glow);

    /// <summary>
    /// Null entries are dropped, and items of equal cost keep their given order. The spread runs
    /// the query at once, so the cards are created here, cheapest first. isOwned is asked twice for
    /// an item on show and should therefore have no side effects.
    /// </summary>
    private List<ProductCard> CreateProductCards(IEnumerable<ItemData?> items, Predicate<ItemData> isOwned) =>
        [
            .. items
                .OfType<ItemData>()
                .OrderBy(item => item.Cost)
                .Where(item => IsOnShow(item, isOwned(item)))
                .Select(item => CreateCard(item, isOwned(item))),
        ];

    private bool IsOnShow(ItemData item, bool isOwned)
    {
        // A set that the player already has leaves the shop, whatever the page's own flags say.
        if (item.ItemType == ItemType.SetAccessory && _marketModule.GetItemCondition(item))
        {
            Log.Debug("SetAccessoryBuyed");
            return false;
        }
        // A holiday item is sold only during its holiday, but stays visible once owned so that it
        // can still be put on.
        return isOwned
            || item.ReferHolidayIndex == HolidayType.None
            || item.ReferHolidayIndex == _marketModule.CurrentHoliday;
    }

    private ProductCard CreateCard(ItemData item, bool isOwned)
    {
        ProductCard card = _productCardTemplate.Copy().Get<ProductCard>();
        HandleCardBackgrounds(item.CardTier, card);
        // RenderCard stores the item that HandleProcessType reads, so it has to come first.
        card.RenderCard(item);
        card.HandleProcessType(isOwned);
        // ClearPanel removes this handler again before it destroys the card.
        card.OnClick += ProcessClick;
        _handleActivateMarkMethods
            .GetValueOrDefault(item.ItemType)
            ?.Invoke(SaveManager.Instance.PlayerData, item.ID, card);
        _content.Object.AddChild(card.Object);
        return card;
    }

    /// <summary>
    /// Unlike the mark table, this lookup throws for a tier without an entry, so a new tier needs
    /// one in OnCreated.
    /// </summary>
    private void HandleCardBackgrounds(CardTier tier, ProductCard card) => _handleCardBackgroundkMethods[tier](card);

    private void SetCommonBackgrounds(ProductCard card) =>
        Dress(card, _commonCardBackground, _commonItemBackground, _commonGlowColor);

    private void SetEpicBackgrounds(ProductCard card) =>
        Dress(card, _epicCardBackground, _epicItemBackground, _epicGlowColor);

    private void SetLegendaryBackGrounds(ProductCard card) =>
        Dress(card, _legendaryCardBackground, _legendaryItemBackground, _legendaryGlowColor);
}
