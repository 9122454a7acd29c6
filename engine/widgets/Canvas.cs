namespace Hoverfair.Engine.Widgets;

/// <summary>The root of a tree of widgets. It fills the window, is at least the design size, and has its origin in the middle.</summary>
public sealed class Canvas : WidgetPart
{
    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>Canvases of a higher order lie on top.</summary>
    [EditorValue]
    public int Order { get; init; }

    /// <summary>Whether it answers the player while the game is suspended, as a full-screen advert does.</summary>
    [EditorValue]
    public bool IsAboveSuspension { get; init; }

    protected override void OnActivated() => Runtime.Screen.Add(this);

    protected override void OnDeactivated() => Runtime.Screen.Remove(this);
}
