using Module.General;

/// <summary>A sample of dictionaries as editor values.</summary>
public sealed class Example : Component
{
    [EditorValue]
    internal SerializableDictionary<string, string> names = [];

    [EditorValue]
    internal SerializableDictionary<string, SceneObject> gameObjects = [];

    [EditorValue]
    internal SerializableDictionary<string, Color> colors = [];

    [EditorValue]
    internal SerializableDictionary<SceneObject, Color> custom = [];
}
