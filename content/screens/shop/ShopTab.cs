using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>Lights a tab while one of its pages is shown, however the shop got there.</summary>
public sealed class ShopTab : Component
{
    private Sprite? _resting;

    [EditorValue]
    public MarketHandler Shop { get; init; } = null!;

    [EditorValue]
    public ItemType[] Pages { get; init; } = null!;

    [EditorValue]
    public Image Plate { get; init; } = null!;

    [EditorValue]
    public Sprite Chosen { get; init; } = null!;

    protected override void OnCreated() => _resting = Plate.Sprite;

    protected override void OnLateFrame() => Plate.Sprite = Pages.Contains(Shop.Page) ? Chosen : _resting;
}
