using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>A model in the making: an object, a pen for all that moves with it, and parts that move on their own.</summary>
internal sealed class Rig
{
    private readonly MeshBuilder _drawing = new();
    private readonly List<Rig> _parts = [];

    private Rig(SceneObject owner, Theme theme) => (Object, Theme) = (owner, theme);

    public SceneObject Object { get; }
    public Theme Theme { get; }
    public Palette Colors => Theme.Palette;
    public Pen Pen => _drawing.Pen;

    /// <summary>Builds a model as an object in no scene.</summary>
    public static SceneObject Build(string name, Theme theme, Model model)
    {
        var rig = new Rig(new SceneObject(name), theme);
        model(rig);
        rig.Finish();
        return rig.Object;
    }

    public Rig Part(string name, Vector3 position = default, Vector3 euler = default, float scale = 1)
    {
        SceneObject part = Object.AddChild(name, position);
        (part.LocalEuler, part.LocalScale) = (euler, new Vector3(scale));
        _parts.Add(new Rig(part, Theme));
        return _parts[^1];
    }

    /// <summary>Turns the part about its up axis, in degrees a second.</summary>
    public Rig Circling(float speed) => With(new SimpleRotateCarnival { rotY = true, rotYSpeed = speed });

    /// <summary>Turns the part about its back axis, like a wheel seen from the front.</summary>
    public Rig Wheeling(float speed) => With(new SimpleRotateCarnival { rotZ = true, rotZSpeed = speed });

    /// <summary>Lets the part rise and sink again, each in so many seconds.</summary>
    public Rig Bobbing(float height, float seconds, bool startsHigh = false) =>
        With(
            new CarouselHorseController
            {
                maxDistance = height,
                speed = height / seconds,
                reverseMotion = startsHigh,
            }
        );

    /// <summary>Swings the part through a pose and its opposite.</summary>
    public Rig Swaying(float seconds, JointPose reach)
    {
        var sway = new AnimatorState("Sway", seconds, Loops: true, new JointMotion("", PoseAt));
        return With(new Animator { Graph = new AnimatorGraph([sway]) });

        JointPose PoseAt(float share)
        {
            float swing = MathF.Sin(share * MathF.Tau);
            return new JointPose(reach.Turn * swing, reach.Move * swing, reach.Grow * swing);
        }
    }

    public Rig With(Component component)
    {
        Object.Add(component);
        return this;
    }

    private void Finish()
    {
        Object.ShowSorted(_drawing.ToMesh(), Sight.Distant);
        _parts.ForEach(part => part.Finish());
    }
}
