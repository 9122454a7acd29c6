using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Decor that is driven by routines begun at its first frame. Switching it off stops them for good.</summary>
public abstract class RoutineDecor : Component
{
    protected static float Draw(float from, float to) => Runtime.Cosmetics.Between(from, to);

    protected override void OnDeactivated() => StopAllRoutines();

    /// <summary>Runs a routine on the given light, or else on the object's own; without either the component gives up.</summary>
    protected void Drive(ref PointLight? light, Func<PointLight, IEnumerator<Wait>> routine)
    {
        light ??= Object.Find<PointLight>();
        if (light is null)
            GiveUp($"No Light Source Detected, Disabling Script:  {Object.Name}");
        else
            StartRoutine(routine(light));
    }

    protected void GiveUp(string reason)
    {
        Log.Error(reason);
        Enabled = false;
    }
}
