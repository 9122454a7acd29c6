using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>Says in a few words what the shop's present page is for.</summary>
public sealed class ShopHeading : Component
{
    [EditorValue]
    public MarketHandler Shop { get; init; } = null!;

    [EditorValue]
    public Label Label { get; init; } = null!;

    [EditorValue]
    public Dictionary<ItemType, string> Texts { get; init; } = null!;

    protected override void OnLateFrame() => Label.Text = Texts[Shop.Page];
}
