namespace Hoverfair.Engine;

/// <summary>Lets a reference to something destroyed count as missing.</summary>
public static class Liveness
{
    public static T? UnlessDestroyed<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;
}
