using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>An aid for scene builders: stops every mesh of a scene from casting a shadow.</summary>
public sealed class MeshRendererPropertiesHandler : Component
{
    [EditorValue]
    public bool WorkTrigger;

    private MeshRenderer[] _meshRenderers = [];

    public void SwitchShadowsOff(Scene scene)
    {
        _meshRenderers = [.. scene.FindAll<MeshRenderer>()];
        foreach (MeshRenderer renderer in _meshRenderers)
            renderer.CastsShadow = false;
        Log.Debug("array setted");
    }
}
