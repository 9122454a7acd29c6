namespace Hoverfair.Game.State;

// Putting items on and taking them off. Item 0 of each kind is what is worn when nothing else is.
public sealed partial class MarketModule
{
    private const int FullHair = 0;
    private const int ClearedHair = 1;

    private static readonly Dictionary<ItemType, Action<ItemData>> _switchMethods = new()
    {
        [ItemType.Character] = SwitchCharacter,
        [ItemType.Board] = SwitchBoard,
        [ItemType.Trail] = SwitchTrail,
        [ItemType.HeadAccessory] = SwitchHeadAccessory,
        [ItemType.BackAccessory] = SwitchBackAccessory,
        [ItemType.BeltAccessory] = SwitchBeltAccessory,
    };

    /// <summary>Puts an item on, or takes it off if it is being worn. Kinds that are not worn are ignored.</summary>
    public void SwitchItem(ItemData itemData) => _switchMethods.GetValueOrDefault(itemData.ItemType)?.Invoke(itemData);

    private static int Toggled(int wornId, ItemData item) => wornId == item.ID ? 0 : item.ID;

    private static void SwitchCharacter(ItemData item) => Player.CharacterId = Toggled(Player.CharacterId, item);

    private static void SwitchBoard(ItemData item) => Player.BoardId = Toggled(Player.BoardId, item);

    private static void SwitchTrail(ItemData item) => Player.TrailId = Toggled(Player.TrailId, item);

    private static void SwitchBackAccessory(ItemData item) =>
        Player.BackAccessoryId = Toggled(Player.BackAccessoryId, item);

    private static void SwitchBeltAccessory(ItemData item) =>
        Player.BeltAccessoryId = Toggled(Player.BeltAccessoryId, item);

    private static void SwitchHeadAccessory(ItemData item)
    {
        if (Player.HeadAccessoryId == item.ID)
        {
            Player.HeadAccessoryId = 0;
            Player.HairId = FullHair;
            Player.ClearHairPlacement = false;
            return;
        }
        Player.HeadAccessoryId = item.ID;
        Player.ClearHairPlacement = item.NeedClearPlacement;
        Player.HairId = item.NeedClearPlacement ? ClearedHair : FullHair;
    }
}
