using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Riders;

/// <summary>What a board leaves behind: a ribbon, and specks that drift along it.</summary>
internal sealed record TrailStyle(string Name, Texture Ribbon, Texture Speck, params Color[] SpeckColors)
{
    private const float Seconds = 0.2f;

    private static readonly Vector3 BackAndUp = new(-76, 0, 0);

    /// <summary>Belongs on the ground under the board: a ribbon that followed a flip would curtain the rider off.</summary>
    public SceneObject Build()
    {
        var trail = new SceneObject(Name)
        {
            LocalPosition = new Vector3(0, BoardModel.HoverHeight - 0.3f, -BoardModel.Length * 0.45f),
        };
        trail.Add(
            new Trail
            {
                Seconds = Seconds,
                Width = BoardModel.Width * 1.05f,
                Texture = Ribbon,
            }
        );
        SceneObject specks = trail.AddChild(new SceneObject("Specks") { LocalEuler = BackAndUp });
        specks.Add(
            new ParticleEmitter
            {
                Style = Effects.Particles.Wake with { Texture = Speck, Colors = SpeckColors },
                PlaysOnActivation = true,
            }
        );
        return trail;
    }

    /// <summary>The ribbon alone, laid along a level curve from its head to its tail, to show it off where nothing moves.</summary>
    public SceneObject BuildStill(params Vector3[] curve)
    {
        var cloth = new Material
        {
            Texture = Ribbon,
            Glow = 1,
            Blending = Blending.Transparent,
        };
        return new SceneObject(Name).Show(pen => LayRibbon(pen, Curves.Sweep(24, curve)), cloth).Object;
    }

    private static void LayRibbon(Pen pen, Vector3[] path)
    {
        (int Left, int Right) previous = default;
        for (int i = 0; i < path.Length; i++)
        {
            float share = i / (path.Length - 1f);
            Vector3 heading = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            float halfWidth = 0.55f * (1 - share) + 0.85f * MathF.Sin(share * MathF.PI);
            Vector3 across = Vector3.Cross(Direction.Up, heading).Unit() * halfWidth;
            (int Left, int Right) next = (
                pen.Corner(path[i] - across, Direction.Up, new(share, 0)),
                pen.Corner(path[i] + across, Direction.Up, new(share, 1))
            );
            if (i > 0)
                pen.Join(previous.Left, previous.Right, next.Right, next.Left);
            previous = next;
        }
    }
}
