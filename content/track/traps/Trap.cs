using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Track;

/// <summary>A fixture that knocks racers away. What hurts is red and white; what only holds it up has the level's colours.</summary>
internal abstract record Trap : Fixture
{
    /// <summary>The player is knocked by a trap's solid shape and bots by a trigger around it, which is this much larger.</summary>
    private const float TriggerScale = 1.1f;

    /// <summary>How far before a low bar the bots take off, so that they cross it at the top of their jump.</summary>
    private const float BotTakeOff = 38;

    public sealed override void Build(FixtureSite site)
    {
        CrossSection road = RoadOn(site.Deck);
        Build(site.Parent.AddOnTrack(GetType().Name, road.Aside(Side)), road, site);
    }

    /// <param name="stand">On the road's surface, with the rider's axes.</param>
    protected abstract void Build(SceneObject stand, CrossSection road, FixtureSite site);

    /// <summary>Adds the part that hurts. It shines, so that it keeps its colours in any light.</summary>
    protected static SceneObject AddStriker(SceneObject stand, Vector3 position, Action<Pen> draw)
    {
        SceneObject striker = stand.AddChild("Striker", position);
        striker.Layer = Layers.Trap;
        striker.ShowStanding(pen => draw(pen.Glowing(0.6f)));
        striker.Add(new CollisionPusher().Tuned(TrackBuilder.Tuning, "trap"));
        return striker;
    }

    /// <summary>Paints a ring on the road that shows how far a trap reaches.</summary>
    protected static void MarkReach(SceneObject stand, float radius, Deck deck)
    {
        const float Lift = 0.2f;
        float x = stand.Position.X;
        var slope = new Vector3(0, deck.At(x + radius).Center.Y - deck.At(x - radius).Center.Y, 2 * radius);
        Mesh ring = MeshBuilder.Build(pen =>
            pen.Turned(Rotations.Facing(slope))
                .Glowing(0.6f)
                .Lathe([new(radius, Lift), new(radius - 1.2f, Lift)], sides: 20, Signals.Danger)
        );
        stand.ShowWithin(Sight.Near, ring).ReceivesShadow = true;
    }

    protected static void HaveBotsJump(CrossSection road, FixtureSite site)
    {
        CrossSection takeOff = site.Deck.At(road.X - BotTakeOff);
        Signposts.AddBotJump(site.Parent, takeOff, (road.Center - takeOff.Center) with { Y = 0 });
    }

    protected static void AddBox(SceneObject striker, Vector3 size)
    {
        striker.Add(new BoxCollider { Size = size });
        striker.Add(new BoxCollider { Size = size * TriggerScale, IsTrigger = true });
    }

    protected static void AddBall(SceneObject striker, float radius)
    {
        striker.Add(new SphereCollider { Radius = radius });
        striker.Add(new SphereCollider { Radius = radius * TriggerScale, IsTrigger = true });
    }
}
