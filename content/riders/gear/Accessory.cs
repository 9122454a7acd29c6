using Hoverfair.Content.Toys;
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Riders;

/// <summary>Something to wear: a fixed part, a moving part, both, or for the empty slot neither.</summary>
internal sealed class Accessory(string name, Fitting fitting, Action<Pen>? draw = null)
{
    private readonly Lazy<Mesh>? _fixed = draw is null ? null : new(() => ToyMesh.Build(draw));
    private (Lazy<Mesh> Mesh, AnimatorGraph Graph)? _moving;

    public Fitting Fitting => fitting;

    /// <summary>Adds a part that repeats a motion about the accessory's origin.</summary>
    public Accessory Moving(Action<Pen> drawPart, float seconds, Func<float, JointPose> motion)
    {
        var loop = new AnimatorState(name, seconds, Loops: true, new JointMotion("", motion));
        _moving = (new Lazy<Mesh>(() => ToyMesh.Build(drawPart)), new AnimatorGraph([loop]));
        return this;
    }

    public SceneObject Build()
    {
        var model = new SceneObject(name);
        if (_fixed is not null)
            Show(model, _fixed.Value);
        if (_moving is var (mesh, graph))
            Show(model.AddChild("Moving part"), mesh.Value).Add(new Animator { Graph = graph });
        return model;
    }

    private SceneObject Show(SceneObject owner, Mesh mesh)
    {
        // A hat stands in for the hair, so it is part of the outline from afar.
        owner.Show(mesh).DrawDistance =
            fitting == Fitting.Skull ? CharacterModel.BodyDistance : CharacterModel.DetailDistance;
        return owner;
    }
}
