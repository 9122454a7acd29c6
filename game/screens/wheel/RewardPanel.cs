/*
 * Shows a ready-made sprite and text until the continue button switches the object off; the caller
 * fills it in and then activates it.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>Shows the prize of a spin.</summary>
public sealed class RewardPanel : Component
{
    [EditorValue]
    internal Image _rewardImage = null!;

    [EditorValue]
    internal Label _rewardCount = null!;

    [EditorValue]
    internal Button _continueButton = null!;

    public void SetRewardInfo(Sprite? sprite, string count) =>
        (_rewardImage.Sprite, _rewardCount.Text) = (sprite, count);

    public void ClosePanel() => Object.Active = false;

    protected override void OnActivated() => _continueButton.Clicked += ClosePanel;

    /// <summary>
    /// Undoes the subscription of OnActivated, so reopening the panel does not stack handlers.
    /// </summary>
    protected override void OnDeactivated() => _continueButton.Clicked -= ClosePanel;
}
