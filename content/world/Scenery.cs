using Hoverfair.Content.Track;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Everything beside, above and below a level's track.</summary>
public static class Scenery
{
    /// <summary>How far the fair goes on behind the start and beyond the finish area.</summary>
    private const float Outskirts = 300;

    /// <summary>The landmark stands in the first stretch and again in every so many.</summary>
    private const int LandmarkPeriod = 7;

    /// <summary>Builds the scenery and gives, for each checkpoint, the object that holds all from there to the next.</summary>
    /// <remarks>Each of those is reported to the scene as a part built.</remarks>
    public static SceneObject[] Build(Scene scene, Theme theme, Course course)
    {
        SceneObject root = scene.Add("Scenery");
        var workshop = new Workshop(theme);
        if (workshop.Setting.FloorDepth is { } depth)
            root.AddChild("Floor").Show(Depths.Floor(course, theme, depth));

        float[] borders =
        [
            course.Start - Outskirts,
            .. course.Checkpoints.Skip(1).Select(checkpoint => checkpoint.X),
            course.End + Outskirts,
        ];
        var stretches = new SceneObject[course.Checkpoints.Count];
        for (int i = 0; i < stretches.Length; i++)
        {
            stretches[i] = root.AddChild(Furnish(new Stretch(course, workshop, i, borders[i], borders[i + 1])));
            scene.PartBuilt();
        }
        return stretches;
    }

    /// <summary>Lets the theme's weather, if it has any, drift ahead of a camera.</summary>
    public static void AddWeather(SceneObject camera, Theme theme)
    {
        if (Settings.Of(theme).Weather is { } weather)
            camera
                .AddChild("Weather", new Vector3(0, 22, 110))
                .Add(new ParticleEmitter { Style = weather, PlaysOnActivation = true });
    }

    private static SceneObject Furnish(Stretch stretch)
    {
        Programme.Dress(stretch);
        if (stretch.IsLast)
            MiddleDistance.Finale(stretch);
        else
            MiddleDistance.Islands(stretch, hasLandmark: stretch.Index % LandmarkPeriod == 0);
        MiddleDistance.Floaters(stretch, spacing: 275, gap: (120, 380), height: (125, 185));
        stretch.Setting.Below(stretch);
        return stretch.Finish();
    }
}
