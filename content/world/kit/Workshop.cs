using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Makes a theme's models and props, each only once, so that all their copies share their meshes.</summary>
internal sealed class Workshop(Theme theme)
{
    /// <summary>The radius of an attraction's island.</summary>
    public const float IslandRadius = 68;

    private const int IslandSides = 14;

    /// <summary>The bearings at which plants frame an attraction without hiding it.</summary>
    private static readonly float[] PlantBearings = [-92, 96, 42, -38];

    private readonly Dictionary<(Model, int), SceneObject> _islands = [];
    private readonly Dictionary<(Model, int), SceneObject> _models = [];
    private readonly Dictionary<(Prop, int), Mesh> _props = [];
    private readonly Dictionary<int, Mesh> _footings = [];

    public Theme Theme => theme;
    public Setting Setting { get; } = Settings.Of(theme);

    /// <summary>A model on an island of its own.</summary>
    public SceneObject Island(Model attraction, int livery = 0) =>
        Made(
                _islands,
                (attraction, Livery(livery)),
                () => Rig.Build(NameOf(attraction), theme.Recoloured(livery), rig => Furnish(rig, attraction, livery))
            )
            .Copy();

    public SceneObject Loose(Model model, int livery = 0) =>
        Made(_models, (model, Livery(livery)), () => Rig.Build(NameOf(model), theme.Recoloured(livery), model)).Copy();

    public void Stamp(Pen pen, Prop prop, int livery = 0) =>
        pen.Stamp(
            Made(
                _props,
                (prop, Livery(livery)),
                () => MeshBuilder.Build(fresh => prop(fresh, theme.Recoloured(livery)))
            )
        );

    /// <summary>Draws a small island with its top at the pen.</summary>
    public void StampIslet(Pen pen, float radius)
    {
        int sides = radius > 10 ? 10 : 6;
        pen.Scaled(radius)
            .Stamp(Made(_footings, sides, () => MeshBuilder.Build(fresh => Setting.Footing(fresh, theme, sides))));
    }

    private static string NameOf(Model model) => $"{model.Method.DeclaringType?.Name}.{model.Method.Name}";

    private static TValue Made<TKey, TValue>(Dictionary<TKey, TValue> shelf, TKey key, Func<TValue> make)
        where TKey : notnull => shelf.TryGetValue(key, out TValue? made) ? made : shelf[key] = make();

    private int Livery(int turn) => turn % (Palette.StrongCount + theme.Extras.Length);

    private void Furnish(Rig rig, Model attraction, int livery)
    {
        Setting.Footing(rig.Pen.Scaled(IslandRadius), theme, IslandSides);
        attraction(rig);
        foreach ((int i, float bearing) in PlantBearings.Index())
        {
            bool isInFront = MathF.Abs(bearing) < 90;
            Pen spot = rig.Pen.At(Arrangements.Bearing(bearing, IslandRadius - 11));
            Setting.Plants[(i + livery) % Setting.Plants.Length](
                isInFront ? spot.Fine().Scaled(0.8f) : spot.Scaled(1.35f),
                theme
            );
        }
    }
}
