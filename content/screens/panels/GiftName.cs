using Hoverfair.Content.Catalogue;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>Has its label name the gift of a panel whenever that is revealed.</summary>
internal sealed class GiftName(GiftPanel panel) : Component
{
    protected override void OnActivated() =>
        Object.Get<Label>().Text = panel.CurrentGift is { } gift ? ShopCatalogue.NameOf(gift) : "";
}
