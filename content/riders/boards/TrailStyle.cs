using Hoverfair.Engine.Graphics;

namespace Hoverfair.Content.Riders;

/// <summary>What a board leaves behind: a ribbon, and specks that drift up from it.</summary>
internal sealed record TrailStyle(string Name, Texture Ribbon, Texture Speck, params Color[] SpeckColors)
{
    private const float Seconds = 0.32f;

    public SceneObject Build()
    {
        var trail = new SceneObject(Name) { LocalPosition = new Vector3(0, -0.25f, -BoardModel.Length * 0.45f) };
        trail.Add(
            new Trail
            {
                Seconds = Seconds,
                Width = BoardModel.Width * 0.85f,
                Texture = Ribbon,
            }
        );
        trail.Add(
            new ParticleEmitter
            {
                Style = Effects.Particles.Wake with { Texture = Speck, Colors = SpeckColors },
                PlaysOnActivation = true,
            }
        );
        return trail;
    }
}
