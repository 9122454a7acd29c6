/*
 * Switches two optional scene parts according to whether a rewarded advert is ready. AdsManager's
 * events drive the change while the component is active, and SetReady moves both parts together,
 * in opposite senses: offer on, mask off.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;
using Orvanta;

namespace Hoverfair.Game.Screens;

/// <summary>Shows the offer and unmasks the gift button while a rewarded advert is ready.</summary>
public sealed class AdRewardReadyHandler : Component
{
    [EditorValue]
    internal SceneObject? _temporaryOffers;

    [EditorValue]
    internal Image? _giftButtonMask;

    private static AdsManager Ads => AdsManager.Instance;

    public void ActivateObject() => SetReady(true);

    public void DeactivateObject() => SetReady(false);

    public void DeactivateObject(AdType kind, bool wasShown)
    {
        // Another kind of advert, or one that was not shown, leaves the offer as it is.
        if (kind == AdType.Rewarded && wasShown)
            DeactivateObject();
    }

    protected override void OnActivated()
    {
        Ads.OnRewardReady += ActivateObject;
        Ads.OnRewardShowed += DeactivateObject;
        // An advert that became ready before the subscription is picked up here.
        if (Ads.IsARewardLoaded())
            ActivateObject();
    }

    protected override void OnDeactivated()
    {
        Ads.OnRewardReady -= ActivateObject;
        Ads.OnRewardShowed -= DeactivateObject;
    }

    private void SetReady(bool isReady)
    {
        _temporaryOffers?.Active = isReady;
        _giftButtonMask?.Enabled = !isReady;
    }
}
