/*
 * Builds a small scene from the models and clouds of one level's theme and sets a camera before
 * it. The tables give places relative to the origin, where the camera stands. Put gives each model
 * its place and scale and then turns it to the camera. The camera takes its atmosphere from the
 * same theme, so sky and models match.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>A corner of the Sunny Fair with a camera of its own, to stand behind the title. It leaves the upper middle free.</summary>
public static class TitleVignette
{
    private const int SunnyFair = 1;

    /// <summary>Each with its livery, its place as seen from the origin along +X, and its scale.</summary>
    private static readonly (Model Model, int Livery, Vector3 Place, float Scale)[] Islands =
    [
        (BigTop.Build, 3, new(330, -92, 0), 1),
        (FerrisWheel.Build, 0, new(340, -66, 208), 1.2f),
        (Carousel.Build, 2, new(270, -74, -158), 0.9f),
        (Towers.Swings, 4, new(500, -20, -370), 1.1f),
        (Thrillers.Coaster, 3, new(640, -96, -170), 1.1f),
        (Towers.HelterSkelter, 2, new(680, -100, 175), 1.1f),
    ];

    private static readonly Vector3[] Balloons = [new(330, 100, -185), new(620, 215, 345), new(760, 235, -600)];
    /// <summary>
    /// All lower than the lowest island, which lies at -100.
    /// </summary>
    private static readonly Vector3[] CloudPlaces =
    [
        new(250, -150, 105),
        new(230, -150, -85),
        new(420, -150, -370),
        new(400, -175, 330),
    ];

    public static void Build(Scene scene)
    {
        Theme theme = Themes.ForLevel(SunnyFair);
        var workshop = new Workshop(theme);
        SceneObject fair = scene.Add("Fairground");
        foreach ((Model model, int livery, Vector3 place, float scale) in Islands)
            Put(workshop.Island(model, livery), place, scale);
        // Starting at 2 gives the three balloons the liveries 2, 3 and 4.
        foreach ((int i, Vector3 place) in Balloons.Index())
            Put(workshop.Loose(Floaters.HotAirBalloon, livery: i + 2), place, scale: 1.2f);
        foreach (Vector3 place in CloudPlaces)
            Put(workshop.Loose(rig => Clouds.Cumulus(rig.Pen, theme)), place, scale: 1.2f);

        SceneObject camera = scene.Add("Camera");
        // The turn of 90 degrees points the camera along +X, the direction in which the places are
        // laid out.
        camera.LocalEuler = new Vector3(1, 90, 0);
        camera.Add(new Camera { Atmosphere = theme.Atmosphere, FieldOfView = 52 });
        camera.Add(new CarouselHorseController { maxDistance = 16, speed = 4 });

        void Put(SceneObject model, Vector3 place, float scale)
        {
            (model.LocalPosition, model.LocalScale) = (place, new Vector3(scale));
            // The target is above or below the origin at the model's own height, so the model
            // turns towards the camera without tipping. Its place has to be set before this.
            fair.AddChild(model).Face(Direction.Up * place.Y);
        }
    }
}
