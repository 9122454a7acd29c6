using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>A low bar across the whole road, which has to be jumped.</summary>
internal sealed record Hurdle : Trap
{
    private const float Radius = 1.3f;
    private const float BarHeight = 2;

    /// <summary>How far before the bar the bots take off, so that they cross it at the top of their jump.</summary>
    private const float BotTakeOff = 36;

    protected override void Build(SceneObject stand, CrossSection road, FixtureSite site)
    {
        SceneObject bar = AddStriker(stand, new Vector3(0, BarHeight, 0), pen => Draw(pen, road.Width));
        AddBox(bar, new Vector3(road.Width, 2 * Radius, 2 * Radius));
        CrossSection takeOff = site.Deck.At(road.X - BotTakeOff);
        Signposts.AddBotJump(site.Parent, takeOff, (road.Center - takeOff.Center) with { Y = 0 });
    }

    private static void Draw(Pen pen, float width)
    {
        pen.DangerPole(width, Radius);
        foreach (int side in (int[])[-1, 1])
        {
            Pen post = pen.At(side * (width / 2 + 0.5f), -BarHeight - 2, 0);
            post.Cylinder(1.8f, 9, sides: 8, stripes: Signals.Danger);
            post.At(0, 10, 0).Painted(Signals.Red).Glowing().Ball(2, sides: 8);
        }
    }
}
