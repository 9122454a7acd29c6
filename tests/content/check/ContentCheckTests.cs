/*
 * Runs the content check from both sides. One test builds all the scenes and accepts no fault, and
 * the other breaks chosen values in freshly requested scenes and demands a report for each. The
 * second test guards the first, since a check that found nothing would pass it too.
 */
using System.Text.RegularExpressions;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Tests.Check;

public sealed class ContentCheckTests
{
    [Fact]
    public void AllContentIsWholeAndWithinItsLimits() =>
        Faults.AssertNone(new ContentCheck(ContentCheck.BuildEverything()).Faults());

    [Fact]
    public void TheCheckNamesThePlaceOfEachFault()
    {
        Scene[] scenes = ContentCheck.BuildEverything();
        First<Respawner>(2)._visual = null!;
        First<Checkpoint>(2)._relatedGameObjects = [null!];
        First<Checkpoint>(3).SetIndex(7);
        First<Checkpoint>(4).RespwanPostition.LocalPosition += Direction.Back * 50;
        First<PlayerViewController>(5)._characters[1]._backAccessoryTransform = [];
        First<TemporaryGift>(6)._giftItemData = [new ItemData { ItemType = ItemType.Bonus, Cost = 5 }];
        // Reversing moves Trail 0 from its place. The pattern below stops before the place number,
        // so it holds for a list of another length.
        First<MarketModule>(6)._trails.Reverse();

        string[] faults = [.. new ContentCheck(scenes).Faults()];

        string[] expected =
        [
            "^Candy Land: Respawner on Player: visual is not set",
            @"^Candy Land: .*Checkpoint 0, relatedGameObjects\[0\] is an empty entry",
            "^Sunset Pier: .*Checkpoint 0 has index 7 at place 0",
            "^Haunted Funhouse: .*Checkpoint 0 has its respawn point outside",
            "^Winter Fair: .* has 0 back anchors",
            "^Neon Night: the gift Bonus 0 has a price",
            "^Neon Night: Trail 0 stands at place",
        ];
        // Only presence is asked for, so further faults that follow from the same damage do no
        // harm.
        Assert.All(expected, pattern => Assert.Contains(faults, fault => Regex.IsMatch(fault, pattern)));

        T First<T>(int buildIndex) => scenes[buildIndex].FindAll<T>().First();
    }
}
