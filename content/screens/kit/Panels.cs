using Hoverfair.Engine.Widgets;

namespace Hoverfair.Content.Screens;

/// <summary>Windows, and the surfaces that divide them up.</summary>
public static class Panels
{
    private const float RibbonHeight = 72;
    private const float BulbSize = 16;

    /// <summary>A panel with a title ribbon. To make it closable, call <see cref="Buttons.AddCloseButton"/> on its body.</summary>
    /// <param name="dimming">How much the game behind is darkened; it is blocked in any case.</param>
    public static Panel AddPanel(this SceneObject parent, string title, Spot spot, Color color, float dimming = 0.72f)
    {
        SceneObject root = parent.AddBackdrop(title, dimming);
        SceneObject body = root.AddImage("Body", spot, Plates.Sheet(color)).Object;
        body.Add(new PopIn());
        AddBulbs(body, spot.Extent);
        float ribbonWidth = MathF.Min(spot.Extent.X - 190, 150 + 21 * title.Length);
        return new Panel(
            root,
            body,
            body.AddRibbon(title, Spot.Top(0, -4, MathF.Max(ribbonWidth, 240), RibbonHeight), color)
        );
    }

    /// <summary>An inactive layer that dims and blocks the whole screen.</summary>
    public static SceneObject AddBackdrop(this SceneObject parent, string name, float dimming)
    {
        SceneObject root = parent.AddStretched(name);
        root.Active = false;
        root.Add(new Image { Color = Palette.Dusk.WithAlpha(dimming) });
        return root;
    }

    public static Label AddRibbon(this SceneObject parent, string title, Spot spot, Color color)
    {
        SceneObject ribbon = parent.AddWidget("Ribbon", spot);
        float height = spot.Extent.Y;
        Sprite tail = Plates.RibbonTail(color);
        ribbon.AddImage("Left tail", Spot.Left(-height * 0.16f, -height * 0.2f, height, height), tail);
        ribbon
            .AddImage("Right tail", Spot.Right(height * 0.16f, -height * 0.2f, height, height), tail)
            .Object.LocalScale = new Vector3(-1, 1, 1);
        ribbon.AddImage("Band", Spot.Fill(), Plates.Ribbon(color));
        return ribbon.AddLabel(title, Spot.Inset(20, 4, 20, 8), height * 0.53f);
    }

    /// <summary>A raised, outlined tile in any colour.</summary>
    public static Image AddCard(this SceneObject parent, string name, Spot spot, Color color) =>
        parent.AddImage(name, spot, Plates.Card(color));

    /// <summary>A soft hollow in a panel that groups what lies in it.</summary>
    public static SceneObject AddWell(this SceneObject parent, string name, Spot spot) =>
        parent.AddImage(name, spot, Plates.Well).Object;

    /// <summary>The dark capsule behind a counter or a timer.</summary>
    public static SceneObject AddPill(this SceneObject parent, string name, Spot spot) =>
        parent.AddImage(name, spot, Plates.Pill).Object;

    /// <summary>A slowly turning sunburst to put behind a prize.</summary>
    public static Image AddRays(this SceneObject parent, Spot spot, Color color)
    {
        Image rays = parent.AddImage("Rays", spot, Plates.Rays, color);
        rays.Object.Add(new Whirl());
        return rays;
    }

    /// <summary>Has confetti fall between the dimmed game and the panel.</summary>
    public static Panel WithConfetti(this Panel panel)
    {
        panel.Root.AddStretched("Confetti").Add(new ConfettiFall());
        panel.Body.SetParent(panel.Root);
        return panel;
    }

    /// <summary>Studs the frame with fairground lights.</summary>
    private static void AddBulbs(SceneObject body, Vector2 size)
    {
        const float Inset = 11.5f;
        const float CornerRoom = 46;
        const float Spacing = 58;
        SceneObject bulbs = body.AddStretched("Bulbs");
        foreach (float x in Spread(size.X))
        {
            Add(Spot.Top(x, -Inset + 0.5f, BulbSize, BulbSize));
            Add(Spot.Bottom(x, Inset + 2, BulbSize, BulbSize));
        }
        foreach (float y in Spread(size.Y))
        {
            Add(Spot.Left(Inset, y, BulbSize, BulbSize));
            Add(Spot.Right(-Inset, y, BulbSize, BulbSize));
        }

        void Add(Spot spot) => bulbs.AddImage("Bulb", spot, Plates.Bulb);

        static IEnumerable<float> Spread(float side)
        {
            float length = side - 2 * CornerRoom;
            int gaps = Math.Max(1, (int)MathF.Round(length / Spacing));
            return Enumerable.Range(0, gaps + 1).Select(i => length * i / gaps - length / 2);
        }
    }
}
