using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Makes a theme's models and props, each only once, so that all their copies share their meshes.</summary>
internal sealed class Workshop(Theme theme)
{
    /// <summary>The radius of an attraction's island.</summary>
    public const float IslandRadius = 68;

    private const int IslandSides = 14;
    private const int IsletSides = 10;

    /// <summary>The bearings at which plants frame an attraction without hiding it. Only the first plant shows from afar.</summary>
    private static readonly float[] PlantBearings = [-92, 96, 42, -38];

    private readonly Dictionary<(Model, int), SceneObject> _islands = [];
    private readonly Dictionary<(Model, int), SceneObject> _models = [];
    private readonly Dictionary<(Prop, int), Mesh> _props = [];

    private int _attractionsGiven;

    public Theme Theme => theme;
    public Setting Setting { get; } = Settings.Of(theme);

    /// <summary>A model on an island of its own.</summary>
    public SceneObject Island(Model attraction, int livery = 0) =>
        Made(
                _islands,
                attraction,
                livery,
                colours => Rig.Build(NameOf(attraction), colours, rig => Furnish(rig, attraction))
            )
            .Copy();

    /// <summary>The setting's attractions in turn, in other colours every other time round.</summary>
    public SceneObject NextAttraction()
    {
        (int round, int place) = Math.DivRem(_attractionsGiven++, Setting.Attractions.Length);
        return Island(Setting.Attractions[place], livery: place * 3 + round % 2 * 2);
    }

    /// <summary>An island with nothing but plants on it.</summary>
    public SceneObject WildIsland(int livery) => Loose(Wilderness, livery);

    public SceneObject Loose(Model model, int livery = 0) =>
        Made(_models, model, livery, colours => Rig.Build(NameOf(model), colours, model)).Copy();

    public void Stamp(Pen pen, Prop prop, int livery = 0) =>
        pen.Stamp(Made(_props, prop, livery, colours => MeshBuilder.Build(fresh => prop(fresh, colours))));

    /// <summary>Draws a small island with its top at the pen.</summary>
    public void StampIslet(Pen pen, float radius, int livery) => Stamp(pen.Scaled(radius), Islet, livery);

    private static string NameOf(Model model) => $"{model.Method.DeclaringType?.Name}.{model.Method.Name}";

    private TMade Made<TPlan, TMade>(
        Dictionary<(TPlan, int), TMade> shelf,
        TPlan plan,
        int livery,
        Func<Theme, TMade> make
    )
    {
        (TPlan, int) key = (plan, livery % theme.Liveries);
        return shelf.TryGetValue(key, out TMade? made) ? made : shelf[key] = make(theme.Recoloured(livery));
    }

    private void Islet(Pen pen, Theme colours) => Setting.Footing(pen, colours, IsletSides);

    private void Wilderness(Rig rig)
    {
        Islet(rig.Pen.Scaled(IslandRadius), rig.Theme);
        foreach ((int i, Pen spot) in rig.Pen.Around(3, IslandRadius * 0.45f).Index())
            Setting.Plant(rig.Theme.Livery + i)(
                spot.Turned(0, i * -120, 0).Scaled(2 + i * 0.6f),
                rig.Theme.Recoloured(i)
            );
    }

    private void Furnish(Rig rig, Model attraction)
    {
        Setting.Footing(rig.Pen.Scaled(IslandRadius), rig.Theme, IslandSides);
        attraction(rig);
        foreach ((int i, float bearing) in PlantBearings.Index())
        {
            bool isInFront = MathF.Abs(bearing) < 90;
            Pen spot = (i == 0 ? rig.Pen : rig.Pen.Fine()).At(Curves.Bearing(bearing, IslandRadius - 11));
            Setting.Plant(rig.Theme.Livery + i)(spot.Scaled(isInFront ? 0.8f : 1.35f), theme);
        }
    }
}
