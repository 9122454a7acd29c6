/*
 * One endless routine waits, plays a run of short dips, plans the next run and sometimes cuts the
 * light altogether. PlanNextRun passes the length and the delay of the next run to the routine
 * through burstAmount and burstTimer, so it has to be called before each wait. The light's own
 * brightness at the start serves as the full level.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>A badly wired spotlight: it dips in quick runs, and may fail for a while in a shower of sparks.</summary>
public sealed class SpotLightFlicker : RoutineDecor
{
    private const float SparksLifeInDurations = 1.5f;

    [EditorValue]
    internal PointLight? spotLight;

    [EditorValue]
    internal float flickerInterval = 7;

    [EditorValue]
    internal float minIntensity = 0.5f;

    [EditorValue]
    internal bool PowerLossEnable;

    [EditorValue]
    internal ParticleEmitter? sparks;

    private readonly int burst = 3;
    private readonly float burstInterval = 0.2f;
    private float maxIntensity;
    private int burstAmount;
    private float burstTimer;

    protected override void OnFirstFrame() => Drive(ref spotLight, Flicker);

    /// <summary>
    /// The upper bound is exclusive, so the draw is 1 to 9 and a failure comes up once in nine.
    /// </summary>
    private static bool DrawFailure() => Runtime.Cosmetics.Whole(1, 10) == 1;

    private IEnumerator<Wait> Flicker(PointLight light)
    {
        // Has to be read before the first dip, or a dimmed value would become the full level.
        maxIntensity = light.Intensity;
        float dip = minIntensity;
        PlanNextRun(flickerInterval * 0.5f, flickerInterval);
        while (true)
        {
            yield return Wait.Seconds(burstTimer);
            for (int i = 0; i < burstAmount; i++)
            {
                light.Intensity = dip;
                yield return Wait.Seconds(Draw(burstInterval * 0.1f, burstInterval * 1.5f));
                light.Intensity = maxIntensity;
                yield return Wait.Seconds(Draw(burstInterval * 0.1f, burstInterval));
                // Only the very first dip is exactly minIntensity; later ones lie between it and
                // 1.2 times it, 0.5 to 0.6 by default.
                dip = Draw(minIntensity, minIntensity * 1.2f);
            }
            PlanNextRun(flickerInterval * 0.8f, flickerInterval * 1.1f);
            light.Intensity = maxIntensity;

            if (DrawFailure() && PowerLossEnable)
            {
                LosePower(light);
                // The light stays dark beyond this wait, through the burstTimer wait at the top of
                // the loop: by default 7 to 14 seconds plus 5.6 to 7.7.
                yield return Wait.Seconds(Draw(flickerInterval, flickerInterval * 2));
            }
        }
    }

    private void PlanNextRun(float earliest, float latest)
    {
        // Gives 0, 1 or 2 dips for a burst of 3; a run of 0 passes without a flicker.
        burstAmount = Runtime.Cosmetics.Whole(0, burst);
        burstTimer = Draw(earliest, latest);
    }

    private void LosePower(PointLight light)
    {
        light.Intensity = 0;
        if (sparks is null)
            return;
        // A copy is shown and later destroyed, so the assigned emitter remains available for the
        // next failure.
        SceneObject shower = sparks.Object.Copy();
        (shower.Position, shower.Rotation) = (light.Object.Position, light.Object.Rotation);
        Object.Scene!.Add(shower);
        CallLater(sparks.Style.Duration * SparksLifeInDurations, shower.Destroy);
    }
}
