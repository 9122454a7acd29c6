/*
 * Gathers the meshes, the materials paired with their shadow setting, and the textures that the
 * scenes' components hold when it is constructed. The constructor passes each component to Add,
 * which sorts it by type into sets, so that repeats collapse. The two picture lists are worked out
 * from what was gathered whenever they are enumerated. Rehearsal goes through the surfaces,
 * effects and widget pictures to draw with each.
 */
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Desktop;

/// <summary>Everything that the running scenes may come to show, their inactive objects included.</summary>
internal sealed class SceneArt
{
    private readonly Dictionary<Picture, float> _widgetZooms = [];
    private readonly float _pixelsPerUnit;

    public SceneArt(Runtime runtime)
    {
        // Has to be set before the loop, because Add multiplies by it for images.
        _pixelsPerUnit = runtime.Screen.PixelsPerUnit;
        foreach (Component component in runtime.Scenes.FindAll<Component>())
            Add(component);
    }

    public HashSet<Mesh> Meshes { get; } = [];
    public HashSet<(Material Material, bool ReceivesShadow)> Surfaces { get; } = [];
    public HashSet<Texture> Effects { get; } = [SoftShapes.Glow];

    public IEnumerable<ShownPicture> WidgetPictures =>
        _widgetZooms.Select(entry => new ShownPicture(entry.Key, entry.Value));

    /// <summary>
    /// Materials without a texture drop out. The zoom stays at 1, which gives a Stride of 1.
    /// </summary>
    public IEnumerable<ShownPicture> WorldPictures =>
        Surfaces
            .Select(surface => surface.Material.Texture)
            .OfType<Texture>()
            .Union(Effects)
            .Select(texture => new ShownPicture(texture));

    /// <summary>Materials that a component holds ready in a list of assets, as a bot does the finishes of its board.</summary>
    private static IEnumerable<Material> SpareMaterials(Component component) =>
        EditorMember
            .Of(component.GetType())
            .Where(member => member.Type.IsAssignableTo(typeof(Asset[])))
            .SelectMany(member => (Asset?[]?)member.Read(component) ?? [])
            .OfType<Asset>()
            .SelectMany(asset => EditorMember.Of(asset.GetType()).Select(member => member.Read(asset)))
            .OfType<Material>();

    private void Add(Component component)
    {
        switch (component)
        {
            // A renderer without a mesh fails this pattern and ends in the default case, which
            // searches its assets for materials.
            case MeshRenderer { Mesh: not null } renderer:
                Meshes.Add(renderer.Mesh);
                if (renderer.Mesh.Distant is { } distant)
                    Meshes.Add(distant);
                Surfaces.UnionWith(renderer.Materials.Select(material => (material, renderer.ReceivesShadow)));
                break;
            case ParticleEmitter { Style.Texture: { } texture }:
                Effects.Add(texture);
                break;
            case Trail { Texture: { } texture }:
                Effects.Add(texture);
                break;
            case Image { Sprite: { Picture: var picture } sprite } image:
                // Window units to one picture pixel: fixed by the sprite if it has a border,
                // otherwise by stretching over the widget. A picture 400 wide on a widget of 200
                // gives 0.5, and at 1.5 pixels per unit a zoom of 0.75.
                float units = sprite.Border > 0 ? 1 / sprite.PixelsPerUnit : image.Widget.Size.X / picture.Width;
                // Images may share a picture, so the largest zoom wins; a picture not yet seen
                // counts as 0.
                _widgetZooms[picture] = MathF.Max(_widgetZooms.GetValueOrDefault(picture), units * _pixelsPerUnit);
                break;
            default:
                Surfaces.UnionWith(SpareMaterials(component).Select(material => (material, false)));
                break;
        }
    }
}
