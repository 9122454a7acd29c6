using Hoverfair.Game.Race;

namespace Hoverfair.Content.Track;

/// <summary>The net under the whole course, which follows its ups and downs so that no fall takes long.</summary>
internal static class KillZones
{
    private const float Drop = 25;

    /// <summary>How far the net reaches past the two ends.</summary>
    private const float Overhang = 300;

    private static readonly Vector3 Size = new(1000, 40, 120);

    public static void Build(SceneObject parent, Course course)
    {
        SceneObject net = parent.AddChild("Kill zones");
        for (float from = course.Start - Overhang; from < course.End + Overhang; from += Size.Z)
        {
            Vector3 lowest = Enumerable
                .Range(0, 11)
                .Select(i => course.At(from + Size.Z * i / 10).Center)
                .MinBy(point => point.Y);
            var foot = new Vector3(from + Size.Z / 2, lowest.Y - Drop - Size.Y, lowest.Z);
            net.AddOnTrack("Kill zone", foot).AsZone(Size).Add(new RespawnTrigger());
        }
    }
}
