namespace Hoverfair.Desktop;

/// <summary>Evens out the jitter in measured frame lengths, which would show as judder, without losing or gaining time.</summary>
internal sealed class DeltaSmoother
{
    /// <summary>The share of a difference that is made up in one frame.</summary>
    private const float CatchUp = 0.15f;

    /// <summary>A frame this many times longer or shorter than usual is no jitter, and is passed on as it is.</summary>
    private const float LargestJitter = 1.6f;

    private float _usual = 1f / 60;
    private float _owed;

    public float Next(float measured)
    {
        float jittered = Math.Clamp(measured, _usual / LargestJitter, _usual * LargestJitter);
        _usual += (jittered - _usual) * CatchUp;
        if (jittered != measured)
            return measured;
        float delta = MathF.Max(0, _usual + _owed * CatchUp);
        _owed += measured - delta;
        return delta;
    }
}
