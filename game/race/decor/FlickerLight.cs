/*
 * Runs one endless routine, started through Drive, that draws a brightness, eases the lamp to it
 * over several frames, pauses briefly and draws again.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Eases a lamp from one random brightness to the next, like a flame.</summary>
public sealed class FlickerLight : RoutineDecor
{
    [EditorValue]
    internal PointLight? lightAsset;

    [EditorValue]
    internal float minIntensity = 1.25f;

    [EditorValue]
    internal float maxIntensity = 2;

    [EditorValue]
    internal float flickerSpeed = 3.75f;

    [EditorValue]
    internal float smoothingFactor = 9;

    private float targetIntensity;

    protected override void OnFirstFrame() => Drive(ref lightAsset, Flicker);

    private IEnumerator<Wait> Flicker(PointLight light)
    {
        while (true)
        {
            targetIntensity = Draw(minIntensity, maxIntensity);
            // Starting from the lamp's actual brightness avoids a jump, since the last step of the
            // previous ease falls just short of its target.
            float from = light.Intensity;
            for (float share = 0; share < 1; )
            {
                light.Intensity = Scalar.Blend(from, targetIntensity, Scalar.SmoothStep(share));
                // The share grows by smoothingFactor a second, so at 9 an ease takes about 0.11
                // seconds.
                share += Clock.Delta * smoothingFactor;
                yield return Wait.NextFrame;
            }
            // At a flickerSpeed of 3.75 the pause is about 0.013 to 0.053 seconds; the speed must
            // not be zero.
            yield return Wait.Seconds(Draw(0.05f, 0.2f) / flickerSpeed);
        }
    }
}
