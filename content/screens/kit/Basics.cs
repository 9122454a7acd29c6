using Hoverfair.Engine.Text;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>The smallest pieces of a screen: boxes, pictures, texts and rows. None of them takes the pointer.</summary>
public static class Basics
{
    public static SceneObject AddWidget(this SceneObject parent, string name, Spot spot) =>
        parent.AddWidget(
            name,
            new Widget
            {
                AnchorMin = spot.AnchorMin,
                AnchorMax = spot.AnchorMax,
                Offset = spot.Offset,
                Extent = spot.Extent,
            }
        );

    /// <summary>A sprite stretched over its spot.</summary>
    public static Image AddImage(this SceneObject parent, string name, Spot spot, Sprite? sprite, Color? tint = null) =>
        parent
            .AddWidget(name, spot)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = tint ?? Color.White,
                    BlocksPointer = false,
                }
            );

    /// <summary>A sprite that keeps its proportions inside its spot.</summary>
    public static Image AddIcon(this SceneObject parent, string name, Spot spot, Sprite? sprite, Color? tint = null)
    {
        Image icon = parent.AddImage(name, spot, sprite, tint);
        icon.KeepsAspect = true;
        return icon;
    }

    /// <summary>Heavy text with a dark outline, which shrinks rather than leave its spot.</summary>
    public static Label AddLabel(this SceneObject parent, string text, Spot spot, float size, Color? color = null) =>
        parent
            .AddWidget("Text", spot)
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    Style = TextStyle.Outlined with { Color = color ?? Color.White },
                    ShrinksToFit = true,
                }
            );

    /// <summary>Plain dark text for the inside of a panel; it wraps.</summary>
    public static Label AddNote(this SceneObject parent, string text, Spot spot, float size = 22)
    {
        Label note = parent.AddLabel(text, spot, size);
        (note.Style, note.Wraps) = (new TextStyle(Palette.Plum), true);
        return note;
    }

    /// <summary>Heavy text that is as wide as its words, for a place in a row.</summary>
    public static Label AddWord(this SceneObject row, string text, float size, Color? color = null)
    {
        Label word = row.AddLabel(text, Spot.Sized(size, size), size, color);
        word.ShrinksToFit = false;
        word.Object.Add(new SizeFitter());
        return word;
    }

    /// <summary>Lines up its active children from left to right, about its middle.</summary>
    public static SceneObject AddRow(this SceneObject parent, string name, Spot spot, float spacing) =>
        parent.AddWidget(name, spot).Add(new LayoutGroup { Spacing = spacing }).Object;

    public static Label AlignedTo(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    /// <summary>Turns a widget anticlockwise.</summary>
    public static T Tilted<T>(this T part, float degrees)
        where T : Component
    {
        part.Object.LocalEuler = new Vector3(0, 0, degrees);
        return part;
    }

    /// <summary>Has the part's object start switched off.</summary>
    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Object.Active = false;
        return part;
    }
}
