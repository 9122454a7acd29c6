using Hoverfair.Content.World;
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Track;

/// <summary>Builds a level's track into a scene, leg by leg.</summary>
internal sealed class TrackBuilder
{
    /// <summary>The data file with the forces of traps and boost strips.</summary>
    public const string Tuning = "race/track.json";

    private readonly Level _level;
    private readonly Theme _theme;
    private readonly Paving _paving;
    private readonly Scene _scene;
    private readonly SceneObject _root;
    private readonly Material _boostPaint;

    private TrackBuilder(Scene scene, Level level, Theme theme)
    {
        (_scene, _level, _theme) = (scene, level, theme);
        _paving = Paving.Of(level.Design.Paving, theme.Palette);
        _root = scene.Add("Track");
        _boostPaint = BoostStrip.AddPaint(_root);
    }

    private Course Course => _level.Course;

    /// <param name="scenery">What stands beside each leg, which streams in and out with that leg's traps.</param>
    /// <returns>The checkpoints in track order.</returns>
    /// <remarks>Each leg is reported to the scene as a part built.</remarks>
    public static Checkpoint[] Build(Scene scene, Level level, Theme theme, SceneObject[] scenery)
    {
        var builder = new TrackBuilder(scene, level, theme);
        KillZones.Build(builder._root, level.Course);
        Yards.Build(builder._root, level.Course, theme);
        return [.. scenery.Select((beside, leg) => builder.BuildLeg(leg, beside))];
    }

    private Checkpoint BuildLeg(int index, SceneObject scenery)
    {
        SceneObject leg = _root.AddChild(_level.Design.Legs.ElementAtOrDefault(index)?.Name ?? "Finish");
        Deck[] decks = [.. Course.Decks.Where(deck => Course.LegAt(deck.From) == index)];

        // The road and its jumps always stay, for bots that are far ahead or behind.
        new RoadBuilder(Course, _paving, index).Build(leg, decks);
        foreach (Deck gap in decks.Where(deck => !deck.IsSolid))
            Signposts.AtGap(leg, gap);
        foreach (CrossSection fork in Course.Forks.Where(fork => Course.LegAt(fork.X) == index))
            Signposts.AtFork(leg, fork, _theme.Palette);

        SceneObject fixtures = leg.AddChild("Fixtures");
        foreach (Deck deck in decks)
        {
            foreach (Fixture fixture in deck.Fixtures)
                fixture.Build(new FixtureSite(fixtures, deck, _theme, _boostPaint));
        }

        Checkpoint checkpoint = Checkpoints.Build(leg, _level, index, _theme);
        checkpoint._relatedGameObjects = [scenery, fixtures];
        _scene.PartBuilt();
        return checkpoint;
    }
}
