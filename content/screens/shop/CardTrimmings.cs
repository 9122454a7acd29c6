using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The card template's own share of a card: the item's name, and the controls of items that have no price.</summary>
public sealed class CardTrimmings : Component
{
    [EditorValue]
    public ProductCard Card { get; init; } = null!;

    [EditorValue]
    public Button Claim { get; init; } = null!;

    [EditorValue]
    public Label ClaimText { get; init; } = null!;

    [EditorValue]
    public SceneObject AdvertBadge { get; init; } = null!;

    [EditorValue]
    public Label Status { get; init; } = null!;

    protected override void OnCreated()
    {
        Claim.Object.Active = Card.ItemData is { ItemType: ItemType.Expendables, Cost: 0 };
    }
}
