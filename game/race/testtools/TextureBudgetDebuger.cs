namespace Hoverfair.Game.Race;

/// <summary>Logs, in every physics step, how many bytes the textures on the stage ask for.</summary>
public sealed class TextureBudgetDebuger : Component
{
    protected override void OnPhysicsStep() => Log.Debug($"{Runtime.Stage.DesiredTextureBytes()}");
}
