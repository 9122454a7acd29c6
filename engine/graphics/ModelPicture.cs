namespace Hoverfair.Engine.Graphics;

/// <summary>A photograph of a model on a clear background, taken by the renderer when it is first shown.</summary>
/// <param name="build">Makes the model, in no scene. Its active meshes are framed to fill the picture.</param>
public sealed class ModelPicture(Func<SceneObject> build, int size = 256) : Picture(size, size)
{
    /// <summary>The camera's Euler angles; by default it looks at the model's front (+Z) from a little above and aside.</summary>
    public Vector3 View { get; init; } = new(15, 205, 0);

    /// <summary>The part of the model's space to frame, in place of the whole model.</summary>
    public Bounds? Focus { get; init; }

    /// <summary>What lies below this height may run out of the picture, as the piles under a pier do.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>If set, a line runs round the model, darker than this colour, so that it stands out on any ground.</summary>
    public Color? Outline { get; init; }

    public SceneObject BuildModel() => build();
}
