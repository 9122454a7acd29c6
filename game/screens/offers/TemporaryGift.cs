/*
 * Offers a random gift whenever a shared countdown runs out. The countdown lives in
 * TemporaryGiftTimer, which outlasts the scene, so OnActivated works out from its time and
 * IsGiftTaken whether to start a round, offer a waiting gift or let the count go on. When time is
 * up the button pulses and a click opens the gift panel; the panel's claim runs GetGift, whose
 * purchase takes ResetCount as its callback to start the next round.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The timed gift's button: it counts down, then pulses until the gift has been claimed.</summary>
public sealed class TemporaryGift : Component
{
    [EditorValue]
    internal ItemData[] _giftItemData = [];

    [EditorValue]
    internal Button _giftButton = null!;

    [EditorValue]
    internal Label _timeText = null!;

    [EditorValue]
    internal GiftPanel _giftPanel = null!;

    [EditorValue]
    internal float _scaleFactor;

    [EditorValue]
    internal float _bounceDuration;

    [EditorValue]
    internal Ease _inEaseMode;

    [EditorValue]
    internal Ease _outEaseMode;

    /// <summary>In minutes.</summary>
    [EditorValue]
    internal int _timeInterval;

    private TemporaryGiftTimer _timer = null!;
    private MarketModule _marketModule = null!;
    private int _currentGiftIndex;
    private bool _giftReady;
    private Vector3 _originalSize;
    private Vector3 _scaledSize;

    public void Construct(MarketModule marketModule) => _marketModule = marketModule;

    public void OnTimeIsUp()
    {
        _giftReady = true;
        DoBounce();
    }

    public void DoBounce()
    {
        // The pulse ends here: Shrink finishes by calling DoBounce, so once the flag falls the
        // button comes to rest at its original size.
        if (!_giftReady)
            return;
        _timeText.Object.Active = false;
        Tweens.Scale(_giftButton.Object, _scaledSize, _bounceDuration).Eased(_inEaseMode).OnComplete(Shrink);

        void Shrink() =>
            Tweens.Scale(_giftButton.Object, _originalSize, _bounceDuration).Eased(_outEaseMode).OnComplete(DoBounce);
    }

    public void OnGiftButtonClick()
    {
        if (_giftReady)
            _giftPanel.Object.Active = true;
    }

    public void GetGift()
    {
        // Raised before the purchase, since ResetCount lowers it again and may run inside TryBuy.
        _timer.IsGiftTaken = true;
        _marketModule.TryBuy(_giftItemData[_currentGiftIndex], ResetCount);
    }

    public void ResetCount()
    {
        _timeText.Object.Active = true;
        ChooseGift();
        _giftReady = false;
        _timer.IsGiftTaken = false;
        // The timer accepts a new time only when none is left. An interval of 5 gives 300 seconds.
        _timer.SetTime(_timeInterval * 60);
        // The timer switches itself off when it finishes, so each round has to switch it on.
        _timer.Enabled = true;
    }

    protected override void OnActivated()
    {
        _timer = TemporaryGiftTimer.Instance;
        ChooseGift();
        _originalSize = _giftButton.Object.LocalScale;
        _scaledSize = _originalSize * _scaleFactor;
        // A taken gift with no time left means that no round is running; an untaken one is still
        // waiting and is offered at once.
        if (_timer is { RemainingTime: <= 0, IsGiftTaken: true })
            ResetCount();
        else if (_timer.RemainingTime <= 0)
            OnTimeIsUp();
        _timer.OnTimeIsUp += OnTimeIsUp;
        _giftPanel.ClaimSucceded += GetGift;
        _giftButton.Clicked += OnGiftButtonClick;
    }

    protected override void OnFrame() => _timeText.ShowTime(_timer.Minutes, _timer.Seconds);

    protected override void OnDeactivated()
    {
        _timer.OnTimeIsUp -= OnTimeIsUp;
        _giftPanel.ClaimSucceded -= GetGift;
        _giftButton.Clicked -= OnGiftButtonClick;
    }

    private void ChooseGift()
    {
        _currentGiftIndex = Chance.Whole(0, _giftItemData.Length);
        // The panel must show the same entry that GetGift will buy.
        _giftPanel.SetVisuals(_giftItemData[_currentGiftIndex]);
    }
}
