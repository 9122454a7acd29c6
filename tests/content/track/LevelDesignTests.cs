/*
 * Checks each course against rules for speed, sight and landing room, without running the game.
 * The decks are sorted into legs, and FaultsOf gathers the faults of one leg from the small
 * geometric tests below it. Faults are returned as text rather than asserted one by one, so a
 * single run shows all that is wrong with a level. A second test compares the levels with each
 * other in length and in kinds of traps.
 */
using Hoverfair.Content.Track;

namespace Hoverfair.Content.Tests.Track;

/// <summary>The rules that keep a level fair, checked on its design. Every fault names its level and its leg.</summary>
public sealed class LevelDesignTests
{
    private const float TopSpeed = 90;
    /// <summary>
    /// A second and a half at top speed, which is 135 units.
    /// </summary>
    private const float Warning = 1.5f * TopSpeed;
    private const float RunUp = 150;
    private const float LongestFlatGap = 55;
    private const float LeastLanding = 90;
    private const float SharpestBendDegrees = 18;

    /// <summary>Where the camera is, seen from the rider.</summary>
    private static readonly Vector2 Eye = new(-20, 11);

    public static TheoryData<int> Levels => [.. Level.All.Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryLegIsWholeFairAndWorthRiding(int number)
    {
        Level level = Level.All[number];
        Course course = level.Course;
        // A deck belongs to the leg in which it starts, even if it reaches into the next.
        IEnumerable<string> faults = level.Design.Legs.SelectMany(
            (leg, index) =>
                FaultsOf(course, [.. course.Decks.Where(deck => course.LegAt(deck.From) == index)])
                    .Select(fault => $"{level}, \"{leg.Name}\": {fault}")
        );

        Faults.AssertNone(faults);
    }

    [Fact]
    public void LevelsGrowLongerAndUseTrapsOfManyKinds()
    {
        Level[] levels = [.. Level.All.Where(level => !level.IsTutorial)];
        Assert.InRange(Level.All[Level.TutorialNumber].Course.Checkpoints.Count, 5, 15);
        Assert.All(levels, level => Assert.InRange(level.Course.Checkpoints.Count, 15, 25));
        // At 90 units a second, 90 to 180 seconds mean a course that ends between 8100 and 16200.
        Assert.All(levels, level => Assert.InRange(level.Course.End / TopSpeed, 90, 180));
        Assert.Equal(levels, levels.OrderBy(level => level.Course.End));

        Trap[] kinds =
        [
            .. levels
                .SelectMany(level => level.Course.Decks)
                .SelectMany(deck => deck.Fixtures)
                .OfType<Trap>()
                .DistinctBy(trap => trap.GetType()),
        ];
        // The division rounds down, so of 5 kinds at least 3 must move, and of 6 at least 4.
        Assert.True(kinds.Length >= 5 && kinds.Count(trap => trap is MovingTrap) > kinds.Length / 2);
    }

    private static IEnumerable<string> FaultsOf(Course course, Deck[] leg)
    {
        // A leg without decks also lands here, because All is true for an empty array. The rest
        // then finds nothing to look at, so leg[0] is not reached.
        if (leg.All(deck => deck.Fixtures.Length == 0 && deck.IsSolid && IsPlain(deck)))
            yield return "it is flat and empty";

        foreach (Deck deck in leg)
        {
            if (!Continues(course, deck))
                yield return $"the piece at {deck.From} does not meet the next";
            if (BendOf(deck) > SharpestBendDegrees && deck.IsSolid)
                yield return $"the bend at {deck.From} is sharper than a board can steer";
            if (deck.Fixtures.Any(fixture => !StandsOn(fixture, deck)))
                yield return $"something stands off the piece at {deck.From}";
        }

        foreach (string fault in leg.Where(deck => !deck.IsSolid).SelectMany(gap => FaultsOfGap(gap, leg)))
            yield return fault;

        foreach (Vector3 hazard in HazardsOf(leg))
        {
            // Measured from where a respawned rider is set down, not from the start of the leg,
            // since that rider has the shorter way to gain speed.
            if (hazard.X - leg[0].From - Checkpoints.RespawnAhead < RunUp)
                yield return $"there is no run-up to the hazard at {hazard.X}";
            if (!IsInSight(course, hazard))
                yield return $"a hill hides the hazard at {hazard.X}";
        }
    }

    private static IEnumerable<string> FaultsOfGap(Deck gap, Deck[] leg)
    {
        // The ramp must end in exactly the cross-section with which the gap begins. It lifts the
        // limit on length, but not the need for room to land.
        bool hasRamp = leg.Any(deck => deck.Kind == DeckKind.Ramp && deck.Last == gap.First);
        if (!hasRamp && gap.To - gap.From > LongestFlatGap)
            yield return $"the gap at {gap.From} is too long";
        // The next gap in the leg, or the end of the leg if there is none. Appending that end also
        // keeps Min from failing on an empty sequence. With a gap that ends at 500 and the next at
        // 580, the 80 between them are too few.
        float nextLip = leg.Where(deck => !deck.IsSolid && deck.From > gap.To)
            .Select(deck => deck.From)
            .Append(leg[^1].To)
            .Min();
        if (nextLip - gap.To < LeastLanding)
            yield return $"there is no room to land after the gap at {gap.From}";
    }

    /// <summary>The tops of traps and of the signs at gaps.</summary>
    private static IEnumerable<Vector3> HazardsOf(Deck[] leg) =>
        leg.SelectMany(deck =>
            deck.IsSolid
                ? deck.Fixtures.OfType<Trap>().Select(trap => trap.RoadOn(deck).Moved(up: 3).Center)
                : [deck.First.Center + Direction.Up]
        );

    private static bool IsInSight(Course course, Vector3 hazard)
    {
        // The camera's place when the rider is still 135 before the hazard, so its height follows
        // the road there.
        Vector2 eye = course.At(hazard.X - Warning).Center.XY() + Eye;
        // Samples the line of sight at 40 points, about 4 units apart, from the eye up to just
        // short of the hazard. Over a gap there is no road to block the view, so any height passes
        // there.
        return Enumerable
            .Range(0, 40)
            .Select(step => Vector2.Lerp(eye, hazard.XY(), step / 40f))
            .All(point => course.IsGapAt(point.X) || point.Y > course.At(point.X).Center.Y);
    }

    /// <summary>
    /// Looks among all decks of the course, because the next one may belong to another leg. Either
    /// section may be the wider, so a road can narrow or widen at a joint.
    /// </summary>
    private static bool Continues(Course course, Deck deck) =>
        course.Decks.Any(next =>
            MathF.Abs(next.From - deck.To) < 0.01f && (Holds(next.First, deck.Last) || Holds(deck.Last, next.First))
        );

    /// <summary>
    /// The narrow section lies inside the wide one if including it adds no width. With a road 20
    /// wide around 0, one 10 wide around 3 fits, but around 8 it would stick out by 3.
    /// </summary>
    private static bool Holds(CrossSection wide, CrossSection narrow) =>
        MathF.Abs(wide.Center.Y - narrow.Center.Y) < 0.01f && wide.Including(narrow).Width < wide.Width + 0.01f;

    private static bool StandsOn(Fixture fixture, Deck deck)
    {
        // Only a boost strip is measured by its length and width. Anything else counts as a point,
        // which must lie on the deck.
        Vector2 size = fixture is BoostStrip ? new(BoostStrip.Length, BoostStrip.Width) : Vector2.Zero;
        return deck.IsSolid
            && fixture.At >= 0
            && deck.From + fixture.At + size.X <= deck.To
            && MathF.Abs(fixture.Side) + size.Y / 2 <= fixture.RoadOn(deck).Width / 2;
    }

    /// <summary>
    /// Moves each section back to the start of the deck, so that only differences other than the
    /// distance along the course remain.
    /// </summary>
    private static bool IsPlain(Deck deck) =>
        deck.Sections.All(section => section with { Center = section.Center with { X = deck.From } } == deck.First);

    /// <summary>
    /// The largest angle between two neighbouring sections, seen from above. A shift of 3 over a
    /// run of 10 is 16.7 degrees and passes, while 4 over 10 is 21.8 and does not. A deck needs at
    /// least two sections, as Max fails on an empty sequence.
    /// </summary>
    private static float BendOf(Deck deck) =>
        deck
            .Sections.Zip(deck.Sections.Skip(1), (from, to) => to.Center - from.Center)
            .Max(run => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(run.Z), run.X)));
}
