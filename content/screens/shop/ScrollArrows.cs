using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Two buttons that scroll a list, each shown only while there is more in its direction.</summary>
public sealed class ScrollArrows : Component
{
    private const float NotchesPerClick = 4.2f;

    /// <summary>Less than this is not worth a button, in canvas units.</summary>
    private const float Slack = 4;

    [EditorValue]
    public ScrollView View { get; init; } = null!;

    [EditorValue]
    public Button Back { get; init; } = null!;

    [EditorValue]
    public Button Onward { get; init; } = null!;

    protected override void OnCreated()
    {
        IScrollHandler wheel = View;
        Back.Clicked += () => wheel.OnScrolled(NotchesPerClick);
        Onward.Clicked += () => wheel.OnScrolled(-NotchesPerClick);
    }

    protected override void OnLateFrame()
    {
        Back.Object.Active = View.Scrolled > Slack;
        Onward.Object.Active = View.Scrolled < View.Range - Slack;
    }
}
