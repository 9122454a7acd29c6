/*
 * Draws one day's gift from the flags a caller passes to HandleCardElements, and turns a press of
 * its button into ClickOnCard. The card works out no dates and grants nothing. It keeps only the
 * day's index from the last call, so that call must come before a press can carry the right day.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>One day of the gift calendar.</summary>
public sealed class GiftCard : Component
{
    /// <summary>Shown on a gift that has been taken.</summary>
    [EditorValue]
    internal SceneObject _clearMask = null!;

    /// <summary>Shown on tomorrow's gift.</summary>
    [EditorValue]
    internal SceneObject _nextAvailableMark = null!;

    [EditorValue]
    internal SceneObject _availableMask = null!;

    [EditorValue]
    internal Image itemImage = null!;

    [EditorValue]
    internal Label _countText = null!;

    [EditorValue]
    internal Button _button = null!;

    [EditorValue]
    internal ItemData _giftData = null!;

    private int _index;

    /// <summary>Carries the gift and the day's index.</summary>
    public event Action<ItemData, int>? ClickOnCard;

    public void HandleCardElements(bool isCleared, bool isNextAvailable, bool isAvailable, int index)
    {
        _index = index;
        bool isExpendable = _giftData.ItemType == ItemType.Expendables;
        // A gift that is not Expendables keeps the image it already has until it is cleared, and
        // only then shows its own sprite.
        if (isExpendable || isCleared)
            itemImage.Sprite = _giftData.Sprite;
        // Other gifts keep the label's present text, though the label is shown for them too.
        if (isExpendable)
            _countText.ShowNumber(_giftData.Amount);
        _countText.Object.Active = true;
        _clearMask.Active = isCleared;
        _button.Enabled = isAvailable;
        _availableMask.Active = isAvailable;
        _nextAvailableMark.Active = isNextAvailable;
    }

    public void RequestGetGift() => ClickOnCard?.Invoke(_giftData, _index);

    protected override void OnActivated() => _button.Clicked += RequestGetGift;

    protected override void OnDeactivated() => _button.Clicked -= RequestGetGift;
}
