/*
 * Runs three audio sources as one rolling sound, decided anew in every physics step from the
 * body's speed and the ground checker. Gaining speed on the ground plays the start sound and the
 * loop; slowing through a set band swaps them for the end sound. _isSound is true from start to
 * stop and gates the loop. Leaving the ground or deactivating cuts all three sources.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Audio;
using Hoverfair.Engine.Physics;

namespace Hoverfair.Game.Race;

/// <summary>The board's hum on the ground: it winds up, follows the speed, and winds down.</summary>
public sealed class RollSoundModifier : Component
{
    private const float DefaultMaxSpeed = 3.7f;
    private const float StartSpeed = 0.25f;
    private const float RestSpeed = 0.05f;

    /// <summary>The speed at which the curves reach their end.</summary>
    [EditorValue]
    internal float _maxSpeed;

    /// <summary>A board that slows down winds down between this speed and <see cref="_stopSoundAwakeValue"/>.</summary>
    [EditorValue]
    internal float _minStopSoundVelocity;

    [EditorValue]
    internal GroundChecker _groundChecker = null!;

    [EditorValue]
    internal float _stopSoundAwakeValue;

    /// <summary>Of the start and the end sound.</summary>
    [EditorValue]
    public Curve VolumeCurve = null!;

    /// <summary>Of the loop.</summary>
    [EditorValue]
    public Curve PitchCurve = null!;

    [EditorValue]
    internal AudioSource _startAudioSource = null!;

    [EditorValue]
    internal AudioSource _middleAudioSource = null!;

    [EditorValue]
    internal AudioSource _endAudioSource = null!;

    private RigidBody _rigidBody = null!;
    private float _lastVelocity;
    private bool _isSound;

    /// <summary>
    /// Maps linearly without clamping: 3 in the range 2 to 4 becomes 5 in the range 0 to 10. The
    /// source range must not be empty, as its width is the divisor.
    /// </summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    public void StartPlaySound()
    {
        _endAudioSource.Stop();
        _startAudioSource.Play();
        _isSound = true;
    }

    public void StopSound()
    {
        // An end sound already running is left alone, not started over.
        if (_endAudioSource.IsPlaying)
            return;
        StopRolling();
        _endAudioSource.Play();
    }

    public void SwitchToMiddleSoundLoop()
    {
        if (_isSound && !_middleAudioSource.IsPlaying)
            _middleAudioSource.Play();
    }

    protected override void OnFirstFrame()
    {
        _rigidBody = Object.Get<RigidBody>();
        _lastVelocity = 0;
        // A zero here would make FollowSpeed's share a division by zero.
        if (_maxSpeed == 0)
            _maxSpeed = DefaultMaxSpeed;
    }

    protected override void OnPhysicsStep()
    {
        float speed = _rigidBody.Velocity.Length();
        bool isSlowing = speed < _lastVelocity;
        _lastVelocity = speed;
        // The share stays within 0 and 1: at a maximum of 3.7, a speed of 1.85 gives 0.5 and a
        // speed of 5 gives 1.
        FollowSpeed(MathF.Min(speed, _maxSpeed) / _maxSpeed);

        // Waiting for the end sound to finish keeps a new start from cutting it off, since
        // StartPlaySound stops it.
        if (speed > StartSpeed && !_isSound && _groundChecker.IsGrounded && !_endAudioSource.IsPlaying)
            StartPlaySound();
        else if (_isSound && isSlowing && speed < _stopSoundAwakeValue && speed > _minStopSoundVelocity)
            StopSound();
        // Only the start sound and loop stop here, so an end sound can still ring out on a resting
        // board.
        if (speed <= RestSpeed)
            StopRolling();
        // Comes after the stops, which clear _isSound and so keep the loop from restarting. The
        // airborne check follows it to silence a loop begun in this step.
        SwitchToMiddleSoundLoop();
        if (!_groundChecker.IsGrounded)
            Silence();
    }

    protected override void OnDeactivated() => Silence();

    private void FollowSpeed(float share)
    {
        _startAudioSource.Volume = _endAudioSource.Volume = VolumeCurve.At(share);
        _middleAudioSource.Pitch = PitchCurve.At(share);
    }

    private void StopRolling()
    {
        _startAudioSource.Stop();
        _middleAudioSource.Stop();
        _isSound = false;
    }

    private void Silence()
    {
        StopRolling();
        _endAudioSource.Stop();
    }
}
