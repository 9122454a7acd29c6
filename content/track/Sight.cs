using Hoverfair.Content.World;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>How the parts of a track are shown, and from how far away.</summary>
internal static class Sight
{
    /// <summary>Bulbs, posts and what is painted on the road: a pixel or two at this distance.</summary>
    public const float Near = 320;

    /// <summary>The road with its pattern, kerbs and rails.</summary>
    public const float Pattern = 650;

    /// <summary>Traps and arches.</summary>
    public const float Middle = 1100;

    /// <summary>The road's outline, which ends in the fog.</summary>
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

    /// <summary>Riders only see the side that faces them, which the sun often does not reach.</summary>
    public static Pen Floodlit(this Pen pen, Theme theme) => pen.Glowing(theme.IsNight ? 0.6f : 0.35f);

    /// <summary>Shows something that stands on the road and throws a shadow on it.</summary>
    public static void ShowStanding(this SceneObject owner, Action<Pen> draw) =>
        owner.ShowWithin(Middle, MeshBuilder.Build(draw)).CastsShadow = true;
}
