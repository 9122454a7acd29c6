using Hoverfair.Engine.Widgets;

namespace Hoverfair.Desktop;

/// <summary>Everything that the running scenes may come to show, their inactive objects included.</summary>
internal sealed class SceneArt
{
    public SceneArt(SceneLoader scenes)
    {
        foreach (Component component in scenes.FindAll<Component>())
            Add(component);
    }

    public HashSet<Mesh> Meshes { get; } = [];
    public HashSet<(Material Material, bool ReceivesShadow)> Surfaces { get; } = [];
    public HashSet<Texture> Effects { get; } = [SoftShapes.Glow];
    public HashSet<Picture> WidgetPictures { get; } = [];

    public IEnumerable<Texture> Textures =>
        Surfaces.Select(surface => surface.Material.Texture).Concat(Effects).Concat(WidgetPictures).OfType<Texture>();

    private void Add(Component component)
    {
        switch (component)
        {
            case MeshRenderer { Mesh: not null } renderer:
                Meshes.Add(renderer.Mesh);
                Surfaces.UnionWith(renderer.Materials.Select(material => (material, renderer.ReceivesShadow)));
                break;
            case ParticleEmitter { Style.Texture: { } texture }:
                Effects.Add(texture);
                break;
            case Trail { Texture: { } texture }:
                Effects.Add(texture);
                break;
            case Image { Sprite.Picture: { } picture }:
                WidgetPictures.Add(picture);
                break;
        }
    }
}
