using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Toys;

/// <summary>Builds meshes that keep a little light of their own, so that their colours hold in shade and at night.</summary>
public static class ToyMesh
{
    private const float Glow = 0.25f;

    public static Mesh Build(Action<Pen> draw) => MeshBuilder.BuildWithDistant(pen => draw(pen.Glowing(Glow)));
}
