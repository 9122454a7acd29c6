/*
 * Runs a cycle from OnFrame: an offer stays up for _changeOfferInterval seconds, then StartOffers
 * hides it and schedules ChangeOffers, which picks the next. _timeRemain and _isShowOffer together
 * hold the state. Time left means that an offer is up, no time with the flag set means a break,
 * and no time with the flag clear makes the next frame start a break.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Offers one item at a time for a rewarded advert, then takes a break and offers another.</summary>
public sealed class TemporaryOfferHandler : Component
{
    private const float BreakSeconds = 30;

    [EditorValue]
    internal Button _offerButton = null!;

    [EditorValue]
    internal Image _offerImage = null!;

    [EditorValue]
    internal Label _timeRemainText = null!;

    [EditorValue]
    internal float _changeOfferInterval;

    [EditorValue]
    internal ItemData[] _temporaryOffers = [];

    private MarketModule _marketModule = null!;
    private int _firstOfferIndex;
    private float _timeRemain;

    /// <summary>Set during the break, while the next offer is on its way.</summary>
    private bool _isShowOffer;

    /// <summary>
    /// The cast drops the fraction first, so 125.9 seconds give 2 minutes and 5 seconds. Full hours
    /// are dropped as well.
    /// </summary>
    private int _minutes => (int)_timeRemain / 60 % 60;
    private int _seconds => (int)_timeRemain % 60;

    /// <summary>A number below the bound and not excluded; if all are excluded, any.</summary>
    public static int RandomWithExceptValues(int upperBound, int[] excluded)
    {
        // With a bound of 3 and 1 excluded, the choice is between 0 and 2.
        int[] allowed = [.. Enumerable.Range(0, upperBound).Except(excluded)];
        return allowed.Length > 0 ? Chance.Pick(allowed) : Chance.Whole(0, upperBound);
    }

    public void Construct(MarketModule marketModule) => _marketModule = marketModule;

    public void ChangeOffers()
    {
        // Excluding the current index keeps an offer from coming twice in a row, unless it is the
        // only one.
        _firstOfferIndex = RandomWithExceptValues(_temporaryOffers.Length, [_firstOfferIndex]);
        SetWithdrawn(false);
        // The flag has just been cleared, so the time must be refilled before the next frame, or
        // that frame would start another break.
        ResetCounter();
        SetImages();
    }

    public void StartOffers()
    {
        SetWithdrawn(true);
        CallLater(BreakSeconds, ChangeOffers);
    }

    public void UpdateCounter()
    {
        if (_timeRemain <= 0)
            return;
        _timeRemain -= Clock.Delta;
        _timeRemainText.ShowTime(_minutes, _seconds);
    }

    public void SetImages() => _offerImage.Sprite = _temporaryOffers[_firstOfferIndex].Sprite;

    public void HandleOfferButton() => AdsManager.Instance.ShowRewardVideo("TemporaryOffer", SetReward);

    public void SetReward(bool wasShown)
    {
        if (wasShown)
            _marketModule.TryBuy(_temporaryOffers[_firstOfferIndex], DisableObject);
    }

    /// <summary>
    /// Hides nothing itself: the next frame finds no time and no break, and calls StartOffers.
    /// </summary>
    public void DisableObject() => (_timeRemain, _isShowOffer) = (0, false);

    public void ResetCounter() => _timeRemain = _changeOfferInterval;

    protected override void OnActivated()
    {
        ChangeOffers();
        _offerButton.Clicked += HandleOfferButton;
    }

    protected override void OnFrame()
    {
        if (!_isShowOffer && _timeRemain <= 0)
            StartOffers();
        else
            UpdateCounter();
    }

    protected override void OnDeactivated() => _offerButton.Clicked -= HandleOfferButton;

    private void SetWithdrawn(bool isWithdrawn)
    {
        _isShowOffer = isWithdrawn;
        _offerImage.Enabled = _offerButton.Enabled = _timeRemainText.Enabled = !isWithdrawn;
    }
}
