/*
 * Derives the state of each card from the saved gift data and draws it through a table of render
 * methods. While the panel is active, a click on a card reaches GetGift, which records the gift as
 * taken and passes it to the market module with RefreshView as the callback. Construct must have
 * supplied that module before a card is clicked.
 */
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The gift calendar: shows the week's cards and hands out the gift of one that is clicked.</summary>
public sealed class DailyGiftPanel : Component
{
    /// <summary>
    /// Needs an entry for every condition that ConditionOf can return, as the lookup in RenderCard
    /// throws on a missing key.
    /// </summary>
    private static readonly Dictionary<GiftCondition, Action<GiftCard, int>> _giftCardRenderMethods = new()
    {
        [GiftCondition.Closed] = RenderClosedCard,
        [GiftCondition.NextAvailable] = RenderNextAvailableCard,
        [GiftCondition.Available] = RenderAvailableCard,
        [GiftCondition.Cleared] = RenderClearedCard,
    };

    [EditorValue]
    internal GiftCard[] _giftCards = null!;

    private MarketModule _marketModule = null!;

    private static DailyGiftsData Gifts => SaveManager.Instance.DailyGiftsData;

    public void Construct(MarketModule marketModule) => _marketModule = marketModule;

    public void RefreshView()
    {
        // Stops at the shorter of the two arrays, so surplus cards are not drawn and surplus gifts
        // are ignored.
        for (int i = 0; i < Math.Min(Gifts.TakenGifts.Length, _giftCards.Length); i++)
            RenderCard(ConditionOf(i), _giftCards[i], i);
    }

    public void GetGift(ItemData gift, int index)
    {
        // Only the setter saves, so the changed array is handed back to it.
        bool[] taken = Gifts.TakenGifts;
        taken[index] = true;
        Gifts.TakenGifts = taken;
        // Comes after the save, so that a redraw from the callback already finds the gift taken
        // and shows its card as cleared.
        _marketModule.TryBuy(gift, RefreshView);
    }

    protected override void OnActivated()
    {
        foreach (GiftCard card in _giftCards)
            card.ClickOnCard += GetGift;
        RefreshView();
    }

    protected override void OnDeactivated()
    {
        foreach (GiftCard card in _giftCards)
            card.ClickOnCard -= GetGift;
    }

    /// <summary>
    /// With 3 gifts available, cards 0 to 2 are available or cleared, card 3 is the next one, and
    /// those from 4 on are closed.
    /// </summary>
    private static GiftCondition ConditionOf(int index) =>
        index.CompareTo(Gifts.AvailableGiftsCount) switch
        {
            < 0 => Gifts.TakenGifts[index] ? GiftCondition.Cleared : GiftCondition.Available,
            0 => GiftCondition.NextAvailable,
            > 0 => GiftCondition.Closed,
        };

    private static void RenderCard(GiftCondition condition, GiftCard card, int index)
    {
        Log.Debug($"{condition}");
        _giftCardRenderMethods[condition](card, index);
    }

    /// <summary>
    /// A closed card is the one with all three flags off.
    /// </summary>
    private static void RenderClosedCard(GiftCard card, int index) =>
        card.HandleCardElements(false, false, false, index);

    private static void RenderNextAvailableCard(GiftCard card, int index) =>
        card.HandleCardElements(false, isNextAvailable: true, false, index);

    private static void RenderAvailableCard(GiftCard card, int index) =>
        card.HandleCardElements(false, false, isAvailable: true, index);

    private static void RenderClearedCard(GiftCard card, int index) =>
        card.HandleCardElements(isCleared: true, false, false, index);
}
