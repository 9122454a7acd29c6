namespace Hoverfair.Engine;

/// <summary>An entry of the build list.</summary>
/// <param name="Name">The name by which the scene is loaded.</param>
/// <param name="Build">Fills an empty scene. It may run on a loading thread, so it must not touch the running game.</param>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>Builds the scene without starting it.</summary>
    public Scene Create(int buildIndex)
    {
        var scene = new Scene(Name, buildIndex);
        Build(scene);
        return scene;
    }
}
