/*
 * Decides, without touching the records, whether a purchase can run to its end. CanComplete
 * unfolds the item into its paid parts, asks CanGrant about each, then compares the summed price
 * in each currency with the wallet. HasOwnedFlag reads ItemsConditionByType, so Construct must
 * have run first.
 */
namespace Hoverfair.Game.State;

// A purchase is checked as a whole before its first step, so that it never stops halfway with the money gone.
public sealed partial class MarketModule
{
    private static bool Covers(long cost, Currency currency) =>
        currency switch
        {
            Currency.SoftCoin => Wallet.CoinsAmount >= cost,
            Currency.AdScore => Wallet.AdScoreAmount >= cost,
            Currency.Crystals => Wallet.CrystalsAmount >= cost,
            _ => false,
        };

    /// <summary>What is paid for: a temporary gift costs what its pieces do.</summary>
    private static IEnumerable<ItemData> PaidParts(ItemData item) =>
        item.ItemType == ItemType.TemporaryGifts ? item.SetItems.SelectMany(PaidParts) : [item];

    /// <summary>
    /// Costs are summed for each currency, as long: two pieces at 300 coins need 600, though a
    /// wallet of 400 would cover either alone.
    /// </summary>
    private bool CanComplete(ItemData item)
    {
        ItemData[] parts = [.. PaidParts(item)];
        if (!parts.All(CanGrant))
            Log.Warning($"{item} was not bought: it is outside the catalogue's limits.");
        else if (!parts.GroupBy(part => part.Currency).All(due => Covers(due.Sum(part => (long)part.Cost), due.Key)))
            Log.Warning($"{item} was not bought: the wallet does not cover it.");
        else
            return true;
        return false;
    }

    private bool CanGrant(ItemData item) =>
        item.ItemType switch
        {
            ItemType.Expendables => true,
            ItemType.Bonus => Charges(item).All(piece => _onBonusSetBuyMethods.ContainsKey(piece.BonusType)),
            ItemType.SetAccessory => HasOwnedFlag(item) && Accessories(item).All(HasOwnedFlag),
            _ => _buyMethods.ContainsKey(item.ItemType)
                && HasOwnedFlag(item)
                && (item.RelatedSet is null || HasOwnedFlag(item.RelatedSet)),
        };

    /// <summary>
    /// Tells whether the id has a slot in its kind's flags, not whether that slot is true.
    /// </summary>
    private bool HasOwnedFlag(ItemData item) =>
        ItemsConditionByType.TryGetValue(item.ItemType, out bool[]? flags) && item.ID >= 0 && item.ID < flags.Length;
}
