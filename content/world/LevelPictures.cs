using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.World;

/// <summary>A picture of each level for its card: its landmark on an island.</summary>
public static class LevelPictures
{
    private static readonly ModelPicture[] Pictures =
    [
        .. Themes.All.Select(theme => new ModelPicture(() => Landmark(theme), size: 384)
        {
            View = new(14, 196, 0),
            Floor = -12,
        }),
    ];

    /// <summary>By build index; 0 gives the tutorial's.</summary>
    public static ModelPicture ForLevel(int level) => Pictures[level];

    private static SceneObject Landmark(Theme theme)
    {
        SceneObject island = new Workshop(theme).Island(Settings.Of(theme).Landmark);

        // A lighthouse's beam reaches so far that framing it would leave the tower tiny.
        island.Tree().Find(part => part.Name == "Beam")?.Active = false;
        return island;
    }
}
