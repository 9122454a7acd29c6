using Hoverfair.Engine.Input;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Fat glossy buttons. Whatever is added to a button's <see cref="Button.Face"/> swells and gives with it.</summary>
public static class Buttons
{
    /// <summary>How far the middle of a button's top is above the middle of the button, because of the lip.</summary>
    public const float Rise = 3;

    private const float CloseSize = 64;

    /// <summary>Lets what a grey plate covers show through a little.</summary>
    public static Color MaskTint => Color.White.WithAlpha(0.72f);

    /// <summary>A rounded button with a text, an icon, or an icon and then a text.</summary>
    public static Button AddButton(
        this SceneObject parent,
        string name,
        Spot spot,
        Color color,
        string? text = null,
        Sprite? icon = null
    )
    {
        Button button = parent.AddPlainButton(name, spot, Plates.Button(color));
        float height = spot.Extent.Y;
        SceneObject content = button.Face!.AddRow("Content", Spot.Inset(0, 0, 0, 2 * Rise), spacing: height / 10);
        if (icon is not null)
            content.AddIcon("Icon", Spot.Sized(height * 0.66f, height * 0.66f), icon);
        if (text is not null)
            content.AddWord(text, height * 0.42f);
        return button;
    }

    public static Button AddRoundButton(this SceneObject parent, string name, Spot spot, Color color, Sprite icon)
    {
        Button button = parent.AddPlainButton(name, spot, Plates.Disc(color));
        float size = spot.Extent.Y;
        button.Face!.AddIcon("Icon", Spot.Center(0, size * 0.04f, size * 0.62f, size * 0.62f), icon);
        return button;
    }

    /// <summary>A button whose face is any sprite, or with null only what is added to it.</summary>
    public static Button AddPlainButton(this SceneObject parent, string name, Spot spot, Sprite? plate)
    {
        SceneObject root = parent.AddWidget(name, spot);
        SceneObject face = plate is null ? root.AddStretched("Face") : root.AddImage("Face", Spot.Fill(), plate).Object;
        return root.Add(new Button { Face = face });
    }

    /// <summary>A square button with a large picture and its name across the lower edge: the menus and the shop's tabs.</summary>
    public static Button AddTileButton(this SceneObject parent, string caption, Spot spot, Color color, Sprite? picture)
    {
        Button button = parent.AddPlainButton(caption, spot, Plates.Button(color));
        Vector2 size = spot.Extent;
        button.Face!.AddIcon("Icon", Spot.Center(0, size.Y * 0.1f, size.Y * 0.72f, size.Y * 0.72f), picture);
        button.Face!.AddLabel(caption, Spot.Bottom(0, 12, size.X + 8, 26), 18);
        return button;
    }

    /// <summary>The red cross on the top right corner of its parent, which Escape presses too.</summary>
    public static Button AddCloseButton(this SceneObject parent) =>
        parent
            .AddRoundButton("Close", Spot.TopRight(-14, -14, CloseSize, CloseSize), Palette.Red, Icons.Cross)
            .BoundTo(Key.Escape);

    public static Button BoundTo(this Button button, Key key, int priority = 0)
    {
        button.Object.Add(new KeyBinding { Key = key, Priority = priority });
        return button;
    }

    /// <summary>Marks the button as one that costs an advert.</summary>
    public static Button WithPlayBadge(this Button button)
    {
        button.AddPlayBadge();
        return button;
    }

    /// <inheritdoc cref="WithPlayBadge"/>
    public static Image AddPlayBadge(this Button button) =>
        button.Face!.AddIcon("Play badge", Spot.TopLeft(10, -6, 46, 46), Icons.PlayBadge).Tilted(10);

    /// <summary>Greys a button out and keeps the pointer from it, for as long as the mask is shown.</summary>
    public static Image AddMask(this Button button)
    {
        // A sibling, because a button hears the clicks on its own children.
        Image mask = button.Object.Parent!.AddImage(
            $"{button.Object.Name} mask",
            Spot.Of(button.Object),
            Plates.Button(Palette.Grey),
            MaskTint
        );
        mask.BlocksPointer = true;
        return mask;
    }

    /// <summary>The image that gives a button its shape and colour.</summary>
    public static Image Plate(this Button button) => button.Face!.Get<Image>();

    /// <summary>The row that holds the icon and the text of a rounded button.</summary>
    public static SceneObject Content(this Button button) => button.Face!.FindAll<LayoutGroup>().First().Object;

    public static Label Caption(this Button button) => button.Face!.FindAll<Label>().First();

    public static Image Icon(this Button button) =>
        button.Face!.FindAll<Image>().First(image => image.Object.Name == "Icon");
}
