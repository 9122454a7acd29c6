using Hoverfair.Content.Catalogue;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The card template's own share of a card: the item's name, and the foot of items that are not simply bought and worn.</summary>
public sealed class CardTrimmings : Component
{
    /// <summary>A standing figure leaves the sides of its square picture empty, so it can be shown larger.</summary>
    private const float FigureScale = 1.3f;

    [EditorValue]
    public ProductCard Card { get; init; } = null!;

    /// <summary>Gets an expendable for an advert.</summary>
    [EditorValue]
    public Button Watch { get; init; } = null!;

    /// <summary>Stands in for a button where there is nothing to press.</summary>
    [EditorValue]
    public Label Status { get; init; } = null!;

    protected override void OnCreated()
    {
        ItemData item = Card.ItemData;
        PlayerData player = SaveManager.Instance.PlayerData;
        if (Card.Name.Text == "")
            Card.Name.Text = ShopCatalogue.NameOf(item);
        Watch.Object.Active = item is { ItemType: ItemType.Expendables, Cost: 0 };

        switch (item.ItemType)
        {
            case ItemType.Character or ItemType.SetAccessory:
                Card.ItemIcon.Object.LocalScale = new Vector3(FigureScale);
                break;
            case ItemType.Trail:
                Card.SetActiveCondition(item.ID == player.TrailId);
                break;
            case ItemType.Hair:
                Status.Text = item.ID == player.HairId ? "In use" : "Not in use";
                break;
            case ItemType.DailyGift or ItemType.WeeklyGift when Card.ActivateButton.Object.Active:
                Card.ActivateButton.Object.Active = false;
                Status.Text = "Collected";
                break;
        }
    }
}
