namespace Hoverfair.Game.Race;

/// <summary>A designer's note of templates to lay out in a row. It does nothing by itself.</summary>
public sealed class PrefabSpawner : Component
{
    [EditorValue]
    public SceneObject[] Templates { get; init; } = [];

    [EditorValue]
    public SceneObject? Parent { get; init; }

    [EditorValue]
    public bool Shuffles { get; init; }

    [EditorValue]
    public Vector3 StartPosition { get; init; }

    [EditorValue]
    public Vector3 PositionStep { get; init; }
}
