/*
 * Tests how flat drawing runs are gathered into groups that draw the same way without changing
 * what covers what. Group receives a way and bounds for every run, and fills in the group number
 * of each run and the list of groups. The tests lay runs out with Box, where different places
 * never touch and equal places overlap.
 */
namespace Hoverfair.Desktop.Tests;

public sealed class FlatRunsTests
{
    public static TheoryData<string, string, int[]> Cases =>
        new()
        {
            // Runs are named by how they draw, each at a place: a box from (10x, 0) to (10x + 8, 8).
            { "apart, the same way twice", "A0 B1 A2", [0, 1, 0] },
            { "something between overlaps", "A0 B0 A0", [0, 1, 2] },
            { "overlaps only the later run", "A0 B2 A2", [0, 1, 2] },
            { "a row of buttons with icons and labels", "A0 B0 L0 A3 C3 L4", [0, 1, 2, 0, 3, 2] },
            { "joins the last group of its way", "A0 B1 A2 B3 A4", [0, 1, 0, 1, 0] },
        };

    /// <summary>
    /// In the row of buttons, A3 passes L0 and B0, which it doesn't touch, and joins group 0. C3
    /// has a new way and opens group 3, and L4 passes that to join group 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void ARunMovesBackOnlyPastWhatItDoesNotOverlap(string name, string runs, int[] expected)
    {
        string[] parts = runs.Split(' ');
        char[] ways = [.. parts.Select(part => part[0])];
        Area[] bounds = [.. parts.Select(part => Box(int.Parse(part[1..])))];
        int[] groupOf = new int[parts.Length];
        List<(char, Area)> groups = [];

        FlatRuns.Group<char>(ways, bounds, groupOf, groups);

        Assert.True(expected.SequenceEqual(groupOf), $"{name}: {string.Join(",", groupOf)}");
        // Groups are numbered from 0 without gaps, so the highest number plus one is their count.
        Assert.Equal(expected.Max() + 1, groups.Count);
    }

    [Fact]
    public void ARunLooksBackOnlySoFar()
    {
        // One distinct way per group puts the first group just out of reach of the last run, which
        // shares its way. With a limit of 3, groups 0 to 4 exist and the last run opens group 5,
        // though nothing overlaps.
        int count = FlatRuns.MostGroupsBack + 2;
        int[] ways = [.. Enumerable.Range(0, count), 0];
        Area[] bounds = [.. Enumerable.Range(0, count + 1).Select(Box)];
        int[] groupOf = new int[ways.Length];

        FlatRuns.Group<int>(ways, bounds, groupOf, []);

        Assert.Equal(count, groupOf[^1]);
    }

    [Fact]
    public void TheBoundsOfShapesHaveAPixelToSpare()
    {
        SpriteVertex[] vertices = [new(new(3, 4, 0), default, 0), new(new(10, 2, 0), default, 0)];
        Assert.Equal(new Area(new(2, 1), new(11, 5)), FlatRuns.BoundsOf(vertices));
        // No vertices must give bounds that overlap nothing, however large the other area is.
        Assert.False(FlatRuns.BoundsOf([]).Overlaps(new Area(new(-1e9f), new(1e9f))));
    }

    private static Area Box(int place) => new(new(10 * place, 0), new(10 * place + 8, 8));
}
