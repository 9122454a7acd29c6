using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>The crystal streak: a row of checkpoints reached without touching a kill zone pays crystals. It sits on the player.</summary>
public sealed class CrystalReceiveHandler : Component, IBouncable
{
    private const float UnearnedAlpha = 0.5f;

    [EditorValue]
    internal Image[] _checkpointImages = [];

    [EditorValue]
    internal Image _crystalImage = null!;

    [EditorValue]
    internal Sprite _greenCheckpointSprite = null!;

    [EditorValue]
    internal Sprite _redCheckpointSprite = null!;

    [EditorValue]
    internal float _scaleFactor;

    [EditorValue]
    internal float _bounceDuration;

    private SoftEconomyModule _softEconomyModule = null!;
    private int _counter;
    private int _currentRequiredTickAmount;
    private bool _starting = true;
    private bool _isBouncing;
    private Vector3 _originalSize;

    public BounceRequest? NeedBounce { get; set; }

    public void Construct(SoftEconomyModule softEconomyModule)
    {
        _softEconomyModule = softEconomyModule;
        _currentRequiredTickAmount = _checkpointImages.Length;
        _originalSize = _crystalImage.Object.LocalScale;
        ResetCounter();
    }

    public void MakeTick()
    {
        // The full row stays on show while its crystal bounces, and is cleared afterwards.
        if (_isBouncing)
            return;

        // The first tick comes from the checkpoint at which the player starts.
        if (_starting)
        {
            _starting = false;
            return;
        }
        _checkpointImages[_counter].Sprite = _greenCheckpointSprite;
        if (_counter + 1 == _currentRequiredTickAmount)
            CompleteRow();
        _counter++;
    }

    public void ResetCounter()
    {
        _counter = 0;
        _crystalImage.Color = _crystalImage.Color.WithAlpha(UnearnedAlpha);
        foreach (Image image in _checkpointImages)
            image.Sprite = _redCheckpointSprite;
    }

    public void OnSucceded()
    {
        _isBouncing = false;
        ResetCounter();
    }

    public void OnFailed() => ResetCounter();

    private void CompleteRow()
    {
        _crystalImage.Color = _crystalImage.Color.WithAlpha(1);
        _softEconomyModule.AddCrystalCheckpointProgress();
        _counter = 0;
        _isBouncing = NeedBounce is not null;
        NeedBounce?.Invoke(_crystalImage, OnSucceded, _originalSize, _scaleFactor, _bounceDuration);
    }
}
