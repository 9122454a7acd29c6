using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Bars, sliders, switches and the small marks that go on other widgets.</summary>
public static class Gauges
{
    /// <summary>A capsule that fills from the left.</summary>
    public static Slider AddBar(this SceneObject parent, string name, Spot spot, Color color)
    {
        const float Rim = 4;
        SceneObject groove = parent.AddPill(name, spot);
        float thickness = spot.Extent.Y - 2 * Rim;

        // The fill overhangs its span by half its thickness at both ends, so that it is round however short it is.
        SceneObject span = groove.AddWidget("Span", Spot.Inset(Rim + thickness / 2, Rim, Rim + thickness / 2, Rim));
        Image fill = span.AddImage("Fill", Spot.Inset(-thickness / 2, 0, -thickness / 2, 0), Plates.Capsule(color));
        return groove.Add(new Slider { Fill = fill.Widget });
    }

    /// <summary>Puts a picture on a bar that rides on the end of the fill.</summary>
    public static Slider WithHandle(this Slider bar, Sprite sprite, float size)
    {
        bar.Handle = bar.Fill!.Object.Parent!.AddIcon("Handle", Spot.Left(0, 0, size, size), sprite).Widget;
        return bar;
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider AddSlider(this SceneObject parent, string name, Spot spot, Color color)
    {
        Slider slider = parent.AddBar(name, spot, color).WithHandle(Plates.Disc(Palette.Yellow), spot.Extent.Y * 1.6f);
        slider.Handle!.Object.Get<Image>().BlocksPointer = true;
        slider.IsInteractable = true;
        return slider;
    }

    /// <summary>A switch that reads "On" until the image that comes with it is shown.</summary>
    public static (Button Button, Image Off) AddToggle(this SceneObject parent, string name, Spot spot)
    {
        Button button = parent.AddPlainButton(name, spot, plate: null);
        AddSide("On", Palette.Green, knobSide: 1);
        return (button, AddSide("Off", Palette.Grey, knobSide: -1).Hidden());

        Image AddSide(string text, Color color, float knobSide)
        {
            (float width, float height) = (spot.Extent.X, spot.Extent.Y);
            Image side = button.Face!.AddImage(text, Spot.Fill(), Plates.Pill);
            side.Object.AddImage("Track", Spot.Fill(4), Plates.Capsule(color));
            side.Object.AddLabel(
                text,
                Spot.Center(-knobSide * height * 0.42f, 1, width - height, height),
                height * 0.48f
            );
            side.Object.AddIcon(
                "Knob",
                Spot.Center(knobSide * (width - height) / 2, 0, height - 2, height - 2),
                Plates.Disc(Color.White)
            );
            return side;
        }
    }

    /// <summary>The picture of a key on the keyboard.</summary>
    public static SceneObject AddKeyCap(this SceneObject parent, string key, Spot spot)
    {
        SceneObject cap = parent.AddImage($"Key {key}", spot, Plates.KeyCap).Object;
        cap.AddNote(key, Spot.Inset(3, 2, 3, 5), spot.Extent.Y * 0.56f).Style = new(Palette.Ink);
        return cap;
    }

    /// <summary>A small coloured capsule with a number or a word on it.</summary>
    public static Label AddTag(this SceneObject parent, string text, Spot spot, Color color)
    {
        SceneObject tag = parent.AddPill("Tag", spot);
        tag.AddImage("Fill", Spot.Fill(3), Plates.Capsule(color));
        return tag.AddLabel(text, Spot.Inset(6, 0, 6, 2), spot.Extent.Y * 0.62f);
    }
}
