/*
 * Builds the launch-failure window once, hidden at first: a row of two buttons across the top and,
 * below it, a clipped list that scrolls vertically. Show replaces the whole list with one field
 * for each message and switches the canvas on or off. The owner supplies the font size, the
 * wrapping and what the buttons do, and compares Messages with its own list to decide when Show
 * must run again.
 */
using Hoverfair.Engine.Input;
using Hoverfair.Engine.Text;
using Hoverfair.Engine.Widgets;

namespace Module.General;

/// <summary>The widgets of the launch-failure window. They are plain colours and text, as the game's own art may be what failed.</summary>
internal sealed class GUILogsView
{
    private const int AboveEverything = 3000;
    private const float Gap = 12;

    private static readonly Color Backdrop = Color.Hex(0x17142B);
    private static readonly Color Field = Color.Hex(0x2B2648);
    private static readonly Color Ink = Color.Hex(0xFFD9D9);

    private readonly SceneObject _canvas = WidgetBuilding.NewCanvas("Window", AboveEverything, isAboveSuspension: true);
    private readonly SceneObject _list;
    private readonly float _fontSize;

    public GUILogsView(SceneObject owner, float fontSize, Action copyAll, Action close)
    {
        // Set before any widget is built, because RowHeight and AddButton read it; a font size
        // still at 0 would make the button row only 24 high.
        _fontSize = fontSize;
        _canvas.Active = false;
        _canvas.Add(new Image { Color = Backdrop });

        SceneObject buttons = _canvas.AddWidget("Buttons", AlongTop(RowHeight));
        buttons.Add(
            new LayoutGroup
            {
                Spacing = Gap,
                Padding = new(Gap),
                ControlsChildWidth = true,
                ControlsChildHeight = true,
            }
        );
        AddButton(buttons, "Copy all to Clipboard", Color.Hex(0x2F7FD6), copyAll);
        AddButton(buttons, "Close", Color.Hex(0xD6404F), close).Add(new KeyBinding { Key = Key.Escape });

        _list = AddScrollingList();
        owner.AddChild(_canvas);
    }

    public string[] Messages { get; private set; } = [];

    public Vector2 ScrollPosition => _list.Get<Widget>().Offset;

    /// <summary>
    /// With a font size of 20 this is 64: the row's padding takes 12 above and below, which leaves
    /// 40 for a button, twice the font size.
    /// </summary>
    private float RowHeight => 2 * (_fontSize + Gap);

    /// <summary>With no messages, nothing is shown.</summary>
    public void Show(string[] messages, Func<string, string> wrap)
    {
        // Kept unwrapped, so that the owner's comparison and its copying see the messages without
        // the inserted breaks.
        Messages = messages;
        _canvas.Active = messages.Length > 0;
        foreach (SceneObject field in _list.Children)
            field.Destroy();
        foreach (string message in messages)
            AddField(wrap(message));
    }

    /// <summary>
    /// The anchors span the parent's top edge, so the width of 0 in the extent means exactly as
    /// wide as the parent, while the height is absolute.
    /// </summary>
    private static Widget AlongTop(float height) =>
        new()
        {
            AnchorMin = Anchor.TopLeft,
            AnchorMax = Anchor.TopRight,
            Pivot = Anchor.Top,
            Extent = new Vector2(0, height),
        };

    private SceneObject AddButton(SceneObject row, string caption, Color color, Action onClick)
    {
        SceneObject button = row.AddWidget(caption, new Widget());
        button.Add(new Image { Color = color });
        SceneObject face = button.AddStretched("Caption");
        face.Add(
            new Label
            {
                Text = caption,
                FontSize = _fontSize,
                Style = new TextStyle(Color.White),
            }
        );
        button.Add(new Button { Face = face }).Clicked += onClick;
        return button;
    }

    private SceneObject AddScrollingList()
    {
        // The viewport fills the canvas less its extent. Pivoting at the bottom puts the whole
        // height reduction at the top, where the buttons are.
        SceneObject viewport = _canvas.AddWidget(
            "Messages",
            new Widget
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = Vector2.One,
                Pivot = Anchor.Bottom,
                Extent = new Vector2(-2 * Gap, -RowHeight),
                Clips = true,
            }
        );
        // The height of 0 is only a start: the size fitter below sets it from the fields, and
        // leaves the width to the anchors.
        SceneObject list = viewport.AddWidget("List", AlongTop(0));
        list.Add(
            new LayoutGroup
            {
                IsVertical = true,
                Spacing = Gap,
                Alignment = Anchor.Top,
                ControlsChildWidth = true,
            }
        );
        list.Add(new SizeFitter { FitsWidth = false });
        viewport.Add(new ScrollView { Content = list.Get<Widget>(), IsVertical = true });
        return list;
    }

    private void AddField(string text)
    {
        // Two breaks make three lines, so the height is three line heights plus 24, the inset of
        // 12 that the text has at top and bottom.
        float height = (text.Count('\n') + 1) * _fontSize * Font.LineHeight + 2 * Gap;
        SceneObject field = _list.AddWidget("Message", new Widget { Extent = new Vector2(0, height) });
        field.Add(new Image { Color = Field });
        // The wrapping goes by a count of characters, so a line of wide ones needs a slightly smaller font.
        field
            .AddStretched("Text", Gap)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = _fontSize,
                    Style = new TextStyle(Ink),
                    Alignment = Anchor.Left,
                    ShrinksToFit = true,
                }
            );
    }
}
