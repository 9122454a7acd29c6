using Hoverfair.Content.Screens;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Engine.Widgets;
using Module.General.Tooltips;

namespace Hoverfair.Content.Services;

/// <summary>Builds the default tooltip: a dark bubble that fits round its text, with a tip.</summary>
internal static class TooltipTemplate
{
    private static readonly Sprite Bubble = new(
        new Texture(
            96,
            96,
            painting => painting.Fill(Figures.Box(painting.Center, painting.Size, cornerRadius: 36), Palette.Ink)
        ),
        Border: 40
    );

    private static readonly Sprite Tip = new(
        new Texture(
            72,
            42,
            painting => painting.Fill(Figures.Polygon(new(-4, 46), new(36, 2), new(76, 46)), Palette.Ink)
        )
    );

    public static SceneObject Build()
    {
        var panel = new SceneObject("Tooltip");
        panel.Add(new Widget());
        panel.Add(new Image { Sprite = Bubble, BlocksPointer = false });

        Widget tip = panel.AddImage("Tip", Spot.Sized(24, 14), Tip).Widget;
        // Its base lies just inside the bubble, so that no seam shows.
        tip.Pivot = new Vector2(0.5f, 0.9f);
        panel.Add(new LayoutGroup { Padding = new Vector2(18, 12), Ignored = [tip.Object] });
        panel.Add(new SizeFitter());
        panel.Add(new Tooltip { textObject = panel.AddWord("", size: 22), tip = tip }.Tuned("services/tooltip.json"));
        return panel;
    }
}
