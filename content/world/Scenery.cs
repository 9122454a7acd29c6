using Hoverfair.Content.Track;
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.World;

/// <summary>Everything beside, above and below a level's track.</summary>
public static class Scenery
{
    /// <summary>How far the fair goes on behind the start and beyond the finish area.</summary>
    private const float Outskirts = 420;

    /// <summary>The landmark stands in the first stretch and again in every so many.</summary>
    private const int LandmarkPeriod = 7;

    /// <summary>The characters that stretches take in turn. Each comes round with other rides beside it.</summary>
    private static readonly Action<Stretch>[] Characters =
    [
        Promenade,
        Tunnel,
        Parade,
        ShowPiece,
        Market,
        OtherTunnel,
        Garden,
    ];

    /// <summary>Builds the scenery and gives, for each checkpoint, the object that holds all from there to the next.</summary>
    public static SceneObject[] Build(Scene scene, Theme theme, Course course)
    {
        SceneObject root = scene.Add("Scenery");
        var workshop = new Workshop(theme);
        float[] borders =
        [
            course.Start - Outskirts,
            .. course.Checkpoints.Skip(1).Select(checkpoint => checkpoint.X),
            course.End + Outskirts,
        ];
        int islands = 0;
        return
        [
            .. course.Checkpoints.Select(
                (_, i) =>
                    root.AddChild(Dress(new Stretch(course, workshop, i, borders[i], borders[i + 1]), () => islands++))
            ),
        ];
    }

    /// <summary>Lets the theme's weather, if it has any, drift ahead of a camera.</summary>
    public static void AddWeather(SceneObject camera, Theme theme)
    {
        if (Settings.Of(theme).Weather is { } weather)
            camera
                .AddChild("Weather", new Vector3(0, 22, 110))
                .Add(new ParticleEmitter { Style = weather, PlaysOnActivation = true });
    }

    private static SceneObject Dress(Stretch stretch, Func<int> nextIsland)
    {
        bool isLast = stretch.Index == stretch.Course.Checkpoints.Count - 1;
        if (isLast)
        {
            Garden(stretch);
            MiddleDistance.Finale(stretch);
        }
        else
        {
            Characters[stretch.Index % Characters.Length](stretch);
        }
        MiddleDistance.Islands(stretch, nextIsland, hasLandmark: !isLast && stretch.Index % LandmarkPeriod == 0);
        MiddleDistance.Floaters(stretch);
        if (stretch.Setting.HasSea)
            Sea.Build(stretch);
        else
            MiddleDistance.Clouds(stretch);
        return stretch.Finish();
    }

    private static void Promenade(Stretch stretch)
    {
        Verges.Lamps(stretch);
        Overheads.Bunting(stretch);
        Verges.Islets(stretch, sightShare: 0.6f);
    }

    private static void Tunnel(Stretch stretch)
    {
        Overheads.Tunnel(stretch, stretch.Setting.Hoops[0]);
        Verges.Lights(stretch, Lights.Torch);
    }

    private static void Parade(Stretch stretch)
    {
        Verges.Flags(stretch);
        Verges.Islets(stretch, sightShare: 0.4f);
        Verges.Lights(stretch, Lights.Spotlight);
    }

    private static void ShowPiece(Stretch stretch)
    {
        if (stretch.Setting.HasClownGate && stretch.Index / Characters.Length % 2 == 0)
            Overheads.ClownGate(stretch);
        else
            Overheads.Corkscrew(stretch);
    }

    private static void Market(Stretch stretch)
    {
        Overheads.Bunting(stretch);
        Verges.Islets(stretch, sightShare: 1);
        Verges.Lights(stretch, Lights.Spotlight);
    }

    private static void OtherTunnel(Stretch stretch)
    {
        Overheads.Tunnel(stretch, stretch.Setting.Hoops[^1]);
        Verges.Lights(stretch, Lights.Torch);
    }

    private static void Garden(Stretch stretch)
    {
        Verges.Lamps(stretch);
        Verges.Islets(stretch, sightShare: 0.15f);
    }
}
