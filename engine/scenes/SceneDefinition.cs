namespace Hoverfair.Engine;

/// <summary>An entry of the build list.</summary>
/// <param name="Name">The name by which the scene is loaded.</param>
/// <param name="Build">Fills an empty scene. It may run on a loading thread, so it must not touch the running game.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>Builds the scene without starting it.</summary>
    /// <param name="buildIndex">The scene's place in the build list.</param>
    /// <param name="built">Learns the share of the scene's parts that has been built, each time it grows.</param>
    public Scene Create(int buildIndex, Action<float>? built = null)
    {
        var scene = new Scene(Name, buildIndex) { Built = built };
        Build(scene);
        return scene;
    }
}
