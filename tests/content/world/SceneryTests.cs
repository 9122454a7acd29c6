/*
 * Builds the scenery of each level along its real course, without the race, and measures it. The
 * tests keep the riding space free while decor moves, limit the triangles ahead of any sampled
 * place, and make sure that stretches are switched only beyond their draw distance. Show builds
 * the host for all of them and hands out the stretches, and each test disposes its host. One more
 * test asks that the first level shows each listed kind of moving decor.
 */
using Hoverfair.Content;
using Hoverfair.Content.Track;
using Hoverfair.Content.World;
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.Race;

namespace Hoverfair.Tests.Content.World;

/// <summary>The scenery along the real courses.</summary>
public sealed class SceneryTests
{
    /// <summary>Counted over all that is ahead and within its draw distance, before the renderer leaves out what is aside or tiny.</summary>
    private const int TriangleBudget = 35_000;

    public static TheoryData<int> Levels => [.. Level.All.Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void NothingReachesIntoTheRidingSpaceHoweverLongItMoves(int level)
    {
        Course course = Level.All[level].Course;
        using HeadlessHost host = Show(level, out _);
        // Cuts the road at each whole unit, so a deck from 10 to 14 gives cuts at 10, 11, 12 and
        // 13. It is a lookup because several decks may share a distance, and because a distance
        // without road gives an empty group instead of an error.
        ILookup<int, CrossSection> road = course
            .Decks.SelectMany(deck =>
                Enumerable.Range((int)deck.From, (int)(deck.To - deck.From)).Select(x => (X: x, Section: deck.At(x)))
            )
            .ToLookup(cut => cut.X, cut => cut.Section);

        // The times add up: the scenery is looked at after 0, 3 and 43 seconds.
        foreach (float seconds in (float[])[0, 3, 40])
        {
            host.RunFor(seconds);
            foreach (MeshRenderer solid in Solids(host.Scene).Where(IsNearTheRoad))
            {
                // Each vertex is compared with the cut at its distance rounded towards zero, so
                // one at 12.7 uses the cut at 12.
                IEnumerable<Vector3> intruders = solid
                    .Mesh.Vertices.Select(vertex => solid.Object.ToWorld(vertex.Position))
                    .Where(point => road[(int)point.X].Any(section => IsInTheWay(point, section)));
                Assert.True(!intruders.Any(), $"{solid.Object.Path} is in the way at {intruders.FirstOrDefault()}");
            }
        }

        // A coarse filter that spares most of the work on vertices. It is asked anew after each
        // run, since the bounds of moving decor change.
        bool IsNearTheRoad(MeshRenderer solid) =>
            solid.WorldBounds is var bounds
            && MathF.Abs(bounds.Center.Z - course.At(bounds.Center.X).Center.Z) < bounds.Size.Length();
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoPlaceOnTheCourseHasTooMuchAheadOfIt(int level)
    {
        Course course = Level.All[level].Course;
        using HeadlessHost host = Show(level, out _);
        MeshRenderer[] renderers = [.. host.Scene.FindAll<MeshRenderer>()];

        for (float x = course.Start; x < course.End; x += 100)
        {
            Vector3 eye = course.At(x).Center;
            // Leaves out what lies wholly behind the eye. A renderer that begins behind but
            // reaches past it still counts in full.
            int triangles = renderers
                .Where(renderer => renderer.WorldBounds.Max.X > x && IsInSight(renderer, eye))
                .Sum(renderer => renderer.Mesh.TriangleCount);
            Assert.True(triangles <= TriangleBudget, $"{triangles} triangles are ahead at {x}");
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void StretchesStreamInAndOutOnlyWhereTheyCannotBeSeen(int level)
    {
        // Takes the distances from the game's own tuning, so a change there is tested here without
        // copying numbers.
        var streaming = new EnvironmentRenderHandler().Tuned(TrackBuilder.Tuning, "streaming");
        using HeadlessHost host = Show(level, out SceneObject[] stretches);

        foreach ((int reached, CrossSection checkpoint) in Level.All[level].Course.Checkpoints.Index())
        {
            // The two stretches that change when this checkpoint is reached. With 2 kept behind
            // and 5 ahead, checkpoint 4 concerns stretches 2 and 9. Near the ends of the course an
            // index may fall outside the array, and then there is nothing to check.
            int[] switched = [reached - streaming._backRenderDistance, reached + streaming._forwardRenderDistance];
            IEnumerable<string> seen = switched
                .SelectMany(index => stretches.ElementAtOrDefault(index)?.FindAll<MeshRenderer>() ?? [])
                .Where(renderer => IsInSight(renderer, checkpoint.Center))
                .Select(renderer => renderer.Object.Path);
            Assert.Empty(seen);
        }
    }

    [Fact]
    public void EveryKindOfMovingDecorIsOnShowInTheFirstLevel()
    {
        using HeadlessHost host = Show(1, out _);

        Type[] decor =
        [
            typeof(CarouselController),
            typeof(CarouselHorseController),
            typeof(FerrisWheelController),
            typeof(TeaCupController),
            typeof(ClownGameController),
            typeof(clownEntranceController),
            typeof(FlickerLight),
            typeof(SpotLightFlicker),
            typeof(OffsetAnimation),
            typeof(SimpleRotateCarnival),
            typeof(SimpleTranslate),
        ];
        // Compares exact types, so a component of a derived type would not stand in for its base.
        Assert.Empty(decor.Except(host.Scene.FindAll<Component>().Select(component => component.GetType())));
    }

    /// <summary>Runs a level's scenery alone, in frames as long as the engine allows.</summary>
    private static HeadlessHost Show(int level, out SceneObject[] stretches)
    {
        // The lambda can't assign an out parameter, so the stretches pass through this local. That
        // relies on WithScene calling the lambda before it returns.
        SceneObject[] built = [];
        var host = HeadlessHost.WithScene(
            scene => built = Scenery.Build(scene, Themes.ForLevel(level), Level.All[level].Course),
            new HeadlessOptions { FramesPerSecond = 10 }
        );
        stretches = built;
        return host;
    }

    /// <summary>
    /// The first material decides for the whole renderer, so one that starts with a blended
    /// material isn't treated as solid.
    /// </summary>
    private static IEnumerable<MeshRenderer> Solids(Scene scene) =>
        scene.FindAll<MeshRenderer>().Where(renderer => renderer.Materials[0].Blending == Blending.Opaque);

    /// <summary>
    /// Keeps 8 units free beyond each edge, from 20 below the road to 42 above it. For a road 20
    /// wide, that is 18 to either side of its centre.
    /// </summary>
    private static bool IsInTheWay(Vector3 point, CrossSection road) =>
        MathF.Abs(point.Z - road.Center.Z) < road.Width / 2 + 8 && point.Y - road.Center.Y is > -20 and < 42;

    /// <summary>
    /// Clamping the eye to the box gives the nearest point of the renderer. An eye inside the box
    /// is at distance 0.
    /// </summary>
    private static bool IsInSight(MeshRenderer renderer, Vector3 eye) =>
        Vector3.Distance(eye, Vector3.Clamp(eye, renderer.WorldBounds.Min, renderer.WorldBounds.Max))
        < renderer.DrawDistance;
}
