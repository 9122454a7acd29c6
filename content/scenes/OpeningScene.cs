/*
 * Builds the title picture: a backdrop, two riders hung from its camera, and a canvas with the
 * logo, a progress bar and a caption. Definition passes Build on as a delegate, and Build leaves
 * the riders to AddWelcomers. The backdrop has to come first, because the riders need a camera to
 * hang from.
 */
using Hoverfair.Content.Riders;
using Hoverfair.Content.Screens;
using Hoverfair.Content.World;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Scenes;

/// <summary>The title picture, shown while the tutorial or the last played level loads.</summary>
public static class OpeningScene
{
    /// <summary>Who rides what, where in front of the camera, and how they are turned.</summary>
    private static readonly (int Character, int Board, Vector3 Place, Vector3 Euler)[] Welcomers =
    [
        (0, 5, new(-6.7f, -5.9f, 17.5f), new(-4, 66, -4)),
        (1, 2, new(7, -6.2f, 18), new(8, 122, -4)),
    ];

    public static SceneDefinition Definition => new(BuildList.OpeningScreen, Build);

    private static void Build(Scene scene)
    {
        TitleVignette.Build(scene);
        // Single throws unless the scene holds exactly one camera at this point.
        AddWelcomers(scene.FindAll<Camera>().Single().Object);

        SceneObject screen = scene.Add(WidgetBuilding.NewCanvas("Title"));
        TitleLogo.Build(screen);
        Slider bar = screen
            .AddBar("Progress", Spot.Bottom(0, 52, 440, 36), Screens.Palette.Yellow)
            .WithHandle(Icons.Star, 58);
        screen.AddLabel("Opening the fair...", Spot.Bottom(0, 98, 440, 36), 26);
        screen.Add(new FakeLoader { _loadingSlider = bar }.Tuned(SceneModules.File, "openingLoader"));
    }

    private static void AddWelcomers(SceneObject camera)
    {
        foreach ((int character, int finish, Vector3 place, Vector3 euler) in Welcomers)
        {
            SceneObject board = camera
                .AddChild("Welcomer", place)
                .AddChild(BoardModel.Build(BoardFinishes.All[finish]).Object);
            board.LocalEuler = euler;
            // The character index sets the pace: 0.5 for the first rider, 0.65 for the second.
            board.Add(new CarouselHorseController { maxDistance = 0.5f, speed = 0.5f + 0.15f * character });

            // The rider is a child of the board and shares its tilt, so its own turn is the stance
            // yaw alone.
            SceneObject rider = board.AddChild(new CharacterModel(Cast.All[character]).Root);
            rider.LocalEuler = new Vector3(0, Skeleton.StanceYaw, 0);
            Stances.Greeting.ApplyTo(rider);
        }
    }
}
