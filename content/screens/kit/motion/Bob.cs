using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Sways a widget to and fro about its place, also in a pause.</summary>
public sealed class Bob : WidgetPart
{
    private Vector2 _home;

    [EditorValue]
    public Vector2 Reach { get; init; } = new(0, 6);

    [EditorValue]
    public float Seconds { get; init; } = 1.6f;

    protected override void OnCreated() => _home = Widget.Offset;

    protected override void OnFrame() =>
        Widget.Offset = _home + Reach * MathF.Sin(Clock.UnscaledTime * MathF.Tau / Seconds);
}
