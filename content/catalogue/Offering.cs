using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Catalogue;

/// <summary>An entry of the catalogue's data files: a name and a price, and for supplies and gifts what is in it.</summary>
/// <remarks>Whatever is worn keeps a price even if it is never paid, because a card with cost 0 has no button to put it on.</remarks>
internal sealed record Offering
{
    public required string Name { get; init; }
    public int Cost { get; init; }
    public Currency Currency { get; init; }
    public CardTier Tier { get; init; }
    public HolidayType Holiday { get; init; }

    /// <summary>Whether the player has it from the start.</summary>
    public bool Owned { get; init; }

    // The names of a set's three accessories.
    public string Head { get; init; } = "";
    public string Back { get; init; } = "";
    public string Belt { get; init; } = "";

    public int Coins { get; init; }
    public int Crystals { get; init; }
    public int Spins { get; init; }
    public Dictionary<BonusType, int> Bonuses { get; init; } = [];
    public int? DailyKeepsake { get; init; }
    public int? WeeklyKeepsake { get; init; }

    public static Offering[] Load(string file, string list) =>
        Data.Files.Load<Offering[]>($"catalogue/{file}.json", list);

    public ItemData ToItem(ItemType kind, int id, Sprite? picture = null) =>
        new()
        {
            ID = id,
            ItemType = kind,
            Sprite = picture,
            Cost = Cost,
            Currency = Currency,
            CardTier = Tier,
            ReferHolidayIndex = Holiday,
        };
}
