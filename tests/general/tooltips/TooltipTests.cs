/*
 * Tests tooltips on a headless host, without a real screen. The constructor builds a canvas that
 * holds one target widget and a tooltip handler, and xUnit makes a new instance for each test
 * case, so each starts from a fresh scene. A test shows a tooltip, runs frames so that the layout
 * settles, and only then reads positions and sizes.
 */
using Hoverfair.Engine.Widgets;
using Module.General.Tooltips;

namespace Hoverfair.General.Tests;

public sealed class TooltipTests : IDisposable
{
    private readonly HeadlessHost _host = Library.Launch();
    private readonly Widget _target;

    public TooltipTests()
    {
        SceneObject canvas = WidgetBuilding.NewCanvas("Screen");
        _target = canvas.AddWidget("Target", Anchor.TopLeft, new(400, -200), new(60)).Get<Widget>();
        canvas.Add(new TooltipHandler { tooltipParentContainer = canvas.AddStretched("Tooltips").Get<Widget>() });
        _host.Scene.Add(canvas);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Orientation.Above, 0, 1)]
    [InlineData(Orientation.Below, 0, -1)]
    [InlineData(Orientation.Left, -1, 0)]
    [InlineData(Orientation.Right, 1, 0)]
    public void TooltipStandsOnItsSideWithItsTipPointingAtTheTarget(Orientation side, float x, float y)
    {
        // No template is called "unlisted", yet a tooltip is expected, so the default one has to
        // step in.
        Tooltip tooltip = Tooltips.ShowTooltip("Hello", _target, side, template: "unlisted")!;
        _host.RunFrames();

        Vector2 center = _target.BoundsIn().Center;
        Widget tip = tooltip.tip!;
        // The bottom of the tip, in world space, is its point. For Right it must lie at the
        // target's center plus (OffsetTarget, 0).
        Vector2 point = tip.Object.ToWorld(new Vector3(tip.Area.At(Anchor.Bottom), 0)).XY();
        Assert.Equal(0, Vector2.Distance(center + new Vector2(x, y) * tooltip.OffsetTarget, point), tolerance: 0.01f);
        Assert.Equal(
            0,
            Vector2.Distance(new Vector2(x, y), (tooltip.Object.Get<Widget>().BoundsIn().Center - center).Unit()),
            tolerance: 0.001f
        );
    }

    [Fact]
    public void EitherThePanelFitsTheTextOrTheTextThePanel()
    {
        Tooltip tooltip = Tooltips.ShowTooltip("A text that is a good deal too long for the fixed size", _target)!;
        Widget panel = tooltip.Object.Get<Widget>();
        _host.RunFrames();
        // By default the panel grows: the text is wider than the fixed size, and the panel at
        // least as wide as the text.
        Assert.InRange(tooltip.textObject.Layout.Size.X, tooltip.Size.X, panel.Size.X);

        tooltip.AutoSize = AutoSizeSettings.TextSize;
        _host.RunFrames();

        Assert.Equal(tooltip.Size, panel.Size);
        Assert.InRange(tooltip.textObject.Layout.Size.X, 1, panel.Size.X);
    }

    [Fact]
    public void WhatIsMissingOrWrongIsLogged()
    {
        Assert.Null(Tooltips.ShowTooltip("No target", null));
        // With this object in the first template's place, neither "fancy" nor the default yields a
        // tooltip.
        TooltipsSettings.Instance.templates[0].value = new SceneObject("No tooltip");
        Assert.Null(Tooltips.ShowTooltip("No template", _target, template: "fancy"));

        Assert.Collection(
            _host.TakeErrorLines(),
            line => Assert.Equal("You didn't set target for tooltip!", line),
            line => Assert.StartsWith("You don't have neither templates \"fancy\" or default.", line)
        );
        Assert.DoesNotContain([Anchor.TopRight, Anchor.Center, new Vector2(0, 1.2f)], Tooltips.IsPivotValid);
    }
}
