/*
 * Settles the prize before the wheel moves, so the animation only acts it out. Spin looks a random
 * number up in the running sums of CalculateWeightsAndIndices and keeps the index in _drawnIndex,
 * StopAngle turns it into an angle, and the tween ends in EndSpin, which shows and pays the piece.
 * While _isSpinning is set, no second spin can begin.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Audio;

namespace Hoverfair.Game.Screens;

// Draws the prize and turns the wheel to it. A spin goes on, and pays, after the panel has been closed.
public sealed partial class PickerWheel
{
    private const float DegreesPerSecond = 720;

    [EditorValue]
    internal Ease _ease;

    [EditorValue]
    internal SceneObject wheelCircle = null!;

    [EditorValue]
    internal AudioSource audioSource = null!;

    [EditorValue]
    internal AudioClip tickAudioClip = null!;

    [EditorValue]
    internal float volume = 0.5f;

    [EditorValue]
    internal float pitch = 1;

    [EditorValue]
    internal int spinDuration = 8;

    private readonly List<int> nonZeroChancesIndices = [];
    private Action? onSpinStartEvent;
    private Action<WheelPiece>? onSpinEndEvent;
    private bool _isSpinning;
    private int _drawnIndex;
    private double accumulatedWeight;

    public bool IsSpinning => _isSpinning;

    private static Chance rand => Chance;

    /// <summary>Sets a hook for the start of the next spin.</summary>
    public void OnSpinStart(Action? started) => onSpinStartEvent = started;

    /// <summary>Sets a hook for the end of every spin.</summary>
    public void OnSpinEnd(Action<WheelPiece>? ended) => onSpinEndEvent = ended;

    public void Spin()
    {
        if (_isSpinning || Wallet.PickerWheelSpinCount < 1)
            return;
        _isSpinning = true;
        _winResult.Active = false;
        onSpinStartEvent?.Invoke();

        _drawnIndex = GetRandomPieceIndex();
        // A draw of exactly 0 can land on a first piece of chance 0, whose sum is 0 too. The prize
        // is then picked evenly among the pieces that can win.
        if (wheelPieces[_drawnIndex].Chance == 0 && nonZeroChancesIndices.Count > 0)
            _drawnIndex = rand.Pick(nonZeroChancesIndices);
        // 720 degrees times a whole number of seconds is full turns (8 seconds give 5760, or 16
        // turns), so StopAngle alone decides where the wheel rests. The tween is unscaled because
        // the open panel holds Clock.Scale at 0.
        Tweens
            .Turn(
                wheelCircle,
                new Vector3(0, 0, -(StopAngle(_drawnIndex) + DegreesPerSecond * spinDuration)),
                spinDuration
            )
            .Eased(_ease)
            .Unscaled()
            .OnStep(NewTicker())
            .OnComplete(EndSpin);
        Wallet.PickerWheelSpinCount--;
    }

    public int GetRandomPieceIndex()
    {
        double drawn = rand.Value() * accumulatedWeight;
        // Chances of 50, 30 and 20 give sums of 50, 80 and 100, so a draw of 60 finds index 1.
        return Math.Max(0, Array.FindIndex(wheelPieces, piece => piece._weight >= drawn));
    }

    protected override void OnDestroyed()
    {
        // Leaving the level ends the tween, but the spin has been paid for.
        if (_isSpinning)
            OnWin(wheelPieces[_drawnIndex]);
    }

    private void CalculateWeightsAndIndices()
    {
        // The sum is not reset here, so this must run once per wheel.
        foreach ((int index, WheelPiece piece) in wheelPieces.Index())
        {
            accumulatedWeight += piece.Chance;
            (piece._weight, piece.Index) = (accumulatedWeight, index);
            if (piece.Chance > 0)
                nonZeroChancesIndices.Add(index);
        }
    }

    private void SetupAudio() =>
        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (tickAudioClip, volume, pitch);

    private float StopAngle(int index)
    {
        // With 8 pieces, index 2 has its middle at -90 and stops between -106.875 and -73.125.
        float middle = -pieceAngle * index;
        return rand.Between((middle - halfPieceAngleWithPaddings) % 360, (middle + halfPieceAngleWithPaddings) % 360);
    }

    /// <summary>Makes the step of a spin that ticks at every second half sector.</summary>
    private Action NewTicker()
    {
        float previousAngle = wheelCircle.LocalEuler.Z;
        bool isOnLine = false;
        return () =>
        {
            float angle = wheelCircle.LocalEuler.Z;
            // The shortest turn keeps the measure right where the angle wraps round at 360.
            if (MathF.Abs(Scalar.ShortestTurn(previousAngle, angle)) < halfPieceAngle)
                return;
            if (isOnLine)
                audioSource.PlayOnce(tickAudioClip);
            (previousAngle, isOnLine) = (angle, !isOnLine);
        };
    }

    private void EndSpin()
    {
        // Lowered before the payment, because OnDestroyed pays again for as long as the flag is
        // set.
        _isSpinning = false;
        ShowResult(_drawnIndex);
        onSpinEndEvent?.Invoke(wheelPieces[_drawnIndex]);
        onSpinStartEvent = null;
    }
}
