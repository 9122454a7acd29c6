using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>What the rest of a gameplay scene needs of its screens.</summary>
public sealed record ScreenParts
{
    /// <summary>The layer of the race display, below every panel: the place for the tutorial's hints.</summary>
    public required SceneObject Display { get; init; }
    public required RideControls Controls { get; init; }

    /// <summary>The button that opens the level list.</summary>
    public required SceneObject HomeButton { get; init; }
    public required BonusButtons Bonuses { get; init; }
    public required MarketHandler Shop { get; init; }
    public required PrestigeHolder PrestigeHolder { get; init; }
    public required FinishPanel Finish { get; init; }
    public required CheckpointBreakPanel BoardOffer { get; init; }
    public required AdBreakPanel AdBreak { get; init; }
    public required NetworkWarningPanel NetworkWarning { get; init; }

    /// <summary>It still wants the scene's advert module and scenery streaming.</summary>
    public required DeveloperModSwitcher Developer { get; init; }
}
