using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>How far away the parts of a track are still drawn.</summary>
internal static class Sight
{
    /// <summary>Bulbs, posts and what is painted on the road: a pixel or two at this distance.</summary>
    public const float Near = 420;

    /// <summary>Traps and arches.</summary>
    public const float Middle = 1250;

    /// <summary>The road itself, which ends in the fog.</summary>
    public const float Far = 2200;

    public static MeshRenderer ShowWithin(
        this SceneObject owner,
        float distance,
        Mesh mesh,
        params Material[] materials
    )
    {
        MeshRenderer renderer = owner.Show(mesh, materials);
        renderer.DrawDistance = distance;
        return renderer;
    }

    /// <summary>Shows something that stands on the road and throws a shadow on it.</summary>
    public static void ShowStanding(this SceneObject owner, Action<Pen> draw) =>
        owner.ShowWithin(Middle, MeshBuilder.Build(draw)).CastsShadow = true;
}
