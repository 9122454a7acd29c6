namespace Hoverfair.Engine;

/// <summary>Lets a reference to something destroyed count as missing.</summary>
public static class Liveness
{
    public static T? UnlessDestroyed<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;

    public static SceneObject? UnlessDestroyed(this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false } ? sceneObject : null;
}
