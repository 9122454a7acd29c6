using Hoverfair.Game.State;

namespace Hoverfair.Game.Race;

/// <summary>Marks its object as the player, and puts it at the saved checkpoint when the level starts.</summary>
public sealed class PlayerModule : Component
{
    private ProgressModule _progressModule = null!;

    public void Construct(ProgressModule progressModule) => _progressModule = progressModule;

    protected override void OnActivated() => Object.Position = _progressModule.GetRespawnPosition().Position;
}
