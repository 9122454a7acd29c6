using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Keeps its own image the twin of another, so that the part of that one not yet filled shows as a dark shape.</summary>
public sealed class Silhouette : Component
{
    [EditorValue]
    public Image Of { get; init; } = null!;

    protected override void OnLateFrame()
    {
        Object.Get<Image>().Sprite = Of.Sprite;
        Object.LocalScale = Of.Object.LocalScale;
    }
}
