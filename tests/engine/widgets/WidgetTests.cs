/*
 * Checks layout, clicks, keys, scrolling, suspension and text of widgets on a headless host. The
 * constructor puts one canvas into the host's scene; the tests add widgets to it, feed input
 * through the host or its queue, and read clicks from _clicks, into which the buttons made by
 * AddButton write their names. Input that a test queues itself is followed by a frame before the
 * result is read.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas;
    private readonly List<string> _clicks = [];

    public WidgetTests() => _canvas = _host.Scene.Add(WidgetBuilding.NewCanvas("Canvas"));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The widget's centre lies 50 units in from the corner, scaled by the smaller of width/1280
    /// and height/720. For 1024 by 768 that is 0.8, so 40 pixels; for 2560 by 1080 it is 1.5, so
    /// 75.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1230, 670)]
    [InlineData(1024, 768, 984, 728)]
    [InlineData(2560, 1080, 2485, 1005)]
    public void AWidgetKeepsToItsCornerInAnyWindow(int width, int height, float x, float y)
    {
        Screen screen = _host.Runtime.Screen;
        screen.PixelSize = new Vector2(width, height);
        SceneObject corner = _canvas.AddWidget("Corner", Anchor.TopRight, new Vector2(-50), new Vector2(40));
        _host.RunFrames();
        Assert.InRange(
            Vector2.Distance(new Vector2(x, y), screen.ToPixel(corner.Get<Widget>().BoundsIn().Center)),
            0,
            0.01f
        );
    }

    [Fact]
    public void ClicksAndTapsWithinOneFrameAllCount()
    {
        AddButton(_canvas, "Jump").Add(new KeyBinding { Key = Key.Space });
        InputQueue input = _host.Runtime.Input;
        input.MovePointer(_host.Runtime.Screen.ToPixel(default));
        // Even rounds press and odd ones release, which makes 30 clicks by pointer and 30 by key,
        // all queued before one frame reads them.
        for (int i = 0; i < 60; i++)
        {
            input.SetPointer(isDown: i % 2 == 0);
            input.SetKey(Key.Space, isDown: i % 2 == 0);
        }
        _host.RunFrames();
        Assert.Equal(60, _clicks.Count);
    }

    [Fact]
    public void KeysReachOnlyWhatAFingerCould()
    {
        AddButton(_canvas, "Settings").Add(new KeyBinding { Key = Key.Escape });
        Stick stick = _canvas
            .AddWidget("Stick", Anchor.BottomLeft, new Vector2(100), new Vector2(150))
            .Add(new Stick());
        // The panel lies over the canvas and its image stops a finger, so Escape and the held keys
        // must not reach what is beneath it.
        SceneObject panel = _canvas.AddStretched("Panel");
        panel.Add(new Image());
        AddButton(panel, "Close", new Vector2(300, 200)).Add(new KeyBinding { Key = Key.Escape });
        _host.Hold(Key.W);
        _host.Hold(Key.Right);

        _host.Tap(Key.Escape);
        Assert.Equal(default, stick.Direction);
        panel.Active = false;
        _host.Tap(Key.Escape);

        Assert.Equal(["Close", "Settings"], _clicks);
        // W and Right together would give a length of about 1.41, so the direction is held to 1.
        Assert.InRange(stick.Direction.Length(), 1, 1.001f);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndWhatIsClippedIsOutOfReach()
    {
        SceneObject window = _canvas.AddWidget("List", new Widget { Extent = new Vector2(300, 100), Clips = true });
        SceneObject row = window.AddWidget(
            "Row",
            new Widget
            {
                AnchorMin = Anchor.Left,
                AnchorMax = Anchor.Left,
                Pivot = Anchor.Left,
            }
        );
        row.Add(new LayoutGroup { Spacing = 10 });
        row.Add(new SizeFitter());
        ScrollView list = window.Add(new ScrollView { Content = row.Get<Widget>() });
        SceneObject[] cards = [.. Enumerable.Range(0, 5).Select(i => AddButton(row, $"Card {i}"))];
        Assert.False(_host.CanReach(cards[4]));

        _host.Drag(new Vector2(120, 0), new Vector2(-400, 0));
        _host.RunFor(1);
        _host.Click(cards[4]);

        // Five cards of 100 and four gaps of 10 make 540, of which 300 are in view; the drag goes
        // past the 240 that are left, and the list must stop there.
        Assert.Equal(5 * 100 + 4 * 10 - 300, list.Scrolled, 0.01);
        Assert.Equal(["Card 4"], _clicks);
    }

    [Fact]
    public void OnlyCanvasesAboveTheSuspensionAnswerDuringIt()
    {
        SceneObject game = AddButton(_canvas, "Game");
        // The offset keeps the advert clear of the other button, so that it is the suspension and
        // not a cover that puts Game out of reach.
        SceneObject advert = AddButton(
            _host.Scene.Add(WidgetBuilding.NewCanvas("Advert", 1, isAboveSuspension: true)),
            "Advert",
            new Vector2(300)
        );
        _host.Runtime.Suspend();
        _host.RunFrames();
        Assert.Equal((false, true), (_host.CanReach(game), _host.CanReach(advert)));
    }

    [Fact]
    public void ALabelReadsItsMarkupWrapsAtBlanksAndShrinksToFit()
    {
        var label = new Label
        {
            Text = "Win <color=#FFD000>50</color> coins <now>",
            FontSize = 40,
            Wraps = true,
        };
        _canvas.AddWidget("Label", Anchor.Center, default, new Vector2(150, 60)).Add(label);

        IEnumerable<string> lines = label
            .Layout.Glyphs.ToArray()
            .GroupBy(glyph => glyph.Origin.Y)
            .Select(line => string.Concat(line.Select(glyph => glyph.Character)).Trim());
        // The colour tag vanishes from the text, while the word now in angle brackets is no known
        // tag and stays as written.
        Assert.Equal(["Win 50", "coins", "<now>"], lines);
        Assert.Equal(2, label.Layout.Glyphs.ToArray().Count(glyph => glyph.Color == Color.Hex(0xFFD000)));

        label.ShrinksToFit = true;
        // No frame runs in between, so reading Layout must take the changed setting into account
        // by itself.
        Assert.True(Vector2.LessThanOrEqualAll(label.Layout.Size, new Vector2(150, 60)));
    }

    private SceneObject AddButton(SceneObject parent, string name, Vector2 offset = default)
    {
        SceneObject button = parent.AddWidget(name, Anchor.Center, offset, new Vector2(100));
        button.Add(new Button()).Clicked += () => _clicks.Add(name);
        return button;
    }
}
