using Hoverfair.Engine.Graphics;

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
}
