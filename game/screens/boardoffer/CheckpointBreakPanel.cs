/*
 * Runs one showing of the offer as a chain of states. Open stores the share and the texts and then
 * activates the object, and activation pauses the game, resets the flags and asks for the opening
 * bounces. Their callback sets _readyToFill, after which OnFrame fills the picture and brings in
 * the buttons until _disableUpdate ends the work. All timing here uses unscaled time, because the
 * clock's scale is 0 while the panel is open.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The board offer: pauses the game, fills a board's picture to the progress made, and offers a boost or the board.</summary>
/// <remarks>A showing bounces in, fills, shows the reward button if it has one, and then the close button.</remarks>
public sealed partial class CheckpointBreakPanel : Component, IBouncable
{
    /// <summary>From this share of the picture on there is something to offer.</summary>
    private const float RewardShare = 0.5f;

    [EditorValue]
    internal Image _boardImage = null!;

    [EditorValue]
    internal Image _boardMask = null!;

    /// <summary>The share of the picture that fills in a second.</summary>
    [EditorValue]
    internal float _imageFillSpeed;

    [EditorValue]
    internal Label _percentText = null!;

    [EditorValue]
    internal Sprite _yellowSprite = null!;

    [EditorValue]
    internal Sprite _redSprite = null!;

    [EditorValue]
    internal Button _closeButton = null!;

    [EditorValue]
    internal Button _rewardButton = null!;

    [EditorValue]
    internal Label _rewardButtonText = null!;

    [EditorValue]
    internal Label _closeButtonText = null!;

    /// <summary>Shown while the reward costs an advert.</summary>
    [EditorValue]
    internal SceneObject _rewardIcon = null!;

    [EditorValue]
    internal float _scaleFactor;

    [EditorValue]
    internal float _bounceDuration;

    [EditorValue]
    internal string _rewardButtonTextWhenItemAvailable = "Get";

    [EditorValue]
    internal string _closeButtonTextWhenItemAvailable = "Loose";

    [EditorValue]
    internal string _closeButtonTextWhenItemNotAvailable = "Continue";

    /// <summary>Seconds from the reward button to the close button.</summary>
    [EditorValue]
    internal float _buttonEnableDelay = 2.5f;

    private Vector3 _boardMaskOriginalSize;
    private Vector3 _rewardButtonOriginalSize;
    private float _imageFillPercent;
    private int _currentBoardIndex;
    private bool _readyToFill;
    private bool _disableUpdate;
    private float _timer;
    private bool _rewardEnabled;
    /// <summary>
    /// The share at which the next showing starts to fill, so that progress seems to go on from
    /// where it last stood.
    /// </summary>
    private float _progressOnStart;

    public BounceRequest? NeedBounce { get; set; }

    private bool IsComplete => _imageFillPercent >= 1;
    private Image RewardImage => _rewardButton.Object.FindAll<Image>().First();

    public void RenderPanel(float percent, ItemData board)
    {
        _boardImage.Sprite = board.Sprite;
        _currentBoardIndex = board.ID;
        Open(percent);
    }

    /// <summary>Opens the panel again with the board complete.</summary>
    public void UpdatePanel() => Open(percent: 100);

    /// <summary>
    /// Serves both opening bounces and may run twice, since it only sets things to true.
    /// </summary>
    public void OnMaskBounceEnd()
    {
        _boardImage.Object.Active = true;
        _readyToFill = true;
    }

    public void OnRewardButtonBounceEnd()
    {
        if (_imageFillPercent < RewardShare / 2)
            _disableUpdate = true;
        else
            _rewardEnabled = true;
    }

    protected override void OnCreated()
    {
        // Taken before any bounce has changed the scales, so that each bounce can return to the
        // same size.
        _boardMaskOriginalSize = _boardMask.Object.LocalScale;
        _rewardButtonOriginalSize = RewardImage.Object.LocalScale;
    }

    protected override void OnActivated()
    {
        // After a showing at 25%, one at 50% fills from 0.25 to 0.5 and has a reward button. A
        // showing below half fills from 0 and has none.
        _rewardEnabled = _imageFillPercent >= RewardShare;
        if (!_rewardEnabled)
            _progressOnStart = 0;
        ShowFill(_progressOnStart);

        _closeButton.Clicked += CloseButtonClick;
        _rewardButton.Clicked += RewardButtonClick;
        Clock.Scale = 0;
        _timer = 0;
        _closeButton.Object.Active = _rewardButton.Object.Active = false;
        _readyToFill = _disableUpdate = false;
        // A handler must already be subscribed to NeedBounce: without its callback _readyToFill
        // stays false, and neither the fill nor the close button comes.
        NeedBounce?.Invoke(_boardMask, OnMaskBounceEnd, _boardMaskOriginalSize, _scaleFactor, _bounceDuration);
        NeedBounce?.Invoke(_boardImage, OnMaskBounceEnd, _boardMaskOriginalSize, _scaleFactor, _bounceDuration);
    }

    protected override void OnFrame()
    {
        if (_disableUpdate || !_readyToFill)
            return;
        if (_boardImage.FillAmount < _imageFillPercent)
        {
            // The cap makes the fill land exactly on its target, so the comparison below holds:
            // from 0.49, a step of 0.02 towards 0.5 gives 0.5.
            ShowFill(MathF.Min(_boardImage.FillAmount + _imageFillSpeed * Clock.UnscaledDelta, _imageFillPercent));
            _progressOnStart = _imageFillPercent;
        }
        if (_boardImage.FillAmount >= _imageFillPercent)
            ShowButtonsInTurn();
    }

    protected override void OnDeactivated()
    {
        _closeButton.Clicked -= CloseButtonClick;
        _rewardButton.Clicked -= RewardButtonClick;
        // Sets normal speed, whatever the scale was before the panel opened.
        Clock.Scale = 1;
    }

    private void Open(float percent)
    {
        // Comes first because IsComplete and NeedsAdvert, used below, depend on it, as does
        // OnActivated, which the last line sets off. A percent of 70 gives a share of 0.7 and the
        // text "+30%".
        _imageFillPercent = percent / 100;
        _closeButton.Face!.Get<Image>().Sprite = IsComplete ? _redSprite : _yellowSprite;
        _closeButtonText.Text = IsComplete ? _closeButtonTextWhenItemAvailable : _closeButtonTextWhenItemNotAvailable;
        _rewardButtonText.Text = IsComplete ? _rewardButtonTextWhenItemAvailable : $"+{100 - percent}%";
        _rewardIcon.Active = NeedsAdvert;
        Object.Active = true;
    }

    private void ShowFill(float share)
    {
        _boardImage.FillAmount = share;
        _percentText.Text = $"{share * 100:F0}%";
    }

    private void ShowButtonsInTurn()
    {
        // Counts from the end of the fill. Without a reward the close button comes at once; with
        // one it waits until the delay has passed, and showing it stops further updates.
        _timer += Clock.UnscaledDelta;
        if (!_rewardEnabled || _timer > _buttonEnableDelay)
            _closeButton.Object.Active = _disableUpdate = true;
        // The button's own active state records that it has been shown, which keeps the bounce
        // from starting again on each frame.
        if (!_rewardEnabled || _rewardButton.Object.Active)
            return;
        _rewardButton.Object.Active = true;
        NeedBounce?.Invoke(
            RewardImage,
            OnRewardButtonBounceEnd,
            _rewardButtonOriginalSize,
            _scaleFactor,
            _bounceDuration
        );
    }
}
