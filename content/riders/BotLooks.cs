using Hoverfair.Engine.Animation;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Riders;

/// <summary>What a bot's holder hands to its companions.</summary>
public sealed record BotLooks(
    SceneObject[] Characters,
    Animator TrickAnimator,
    BoardMaterialController Board,
    RacerEffects Effects
);
