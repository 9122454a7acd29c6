using Hoverfair.Engine.Graphics;

namespace Hoverfair.Engine.Shaping;

/// <summary>Puts drawn meshes on scene objects.</summary>
public static class Models
{
    /// <summary>Shows a mesh on the object, in its vertex colours unless materials are given.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, params Material[] materials) =>
        owner.Add(new MeshRenderer { Mesh = mesh, Materials = materials.Length > 0 ? materials : [Material.Plain] });

    /// <inheritdoc cref="Show(SceneObject, Mesh, Material[])"/>
    public static MeshRenderer Show(this SceneObject owner, Action<Pen> draw, params Material[] materials) =>
        owner.Show(MeshBuilder.Build(draw), materials);
}
