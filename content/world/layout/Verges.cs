/*
 * Lines both edges of the road with posts, islets and grandstands. Places come from the stretch's
 * even steps and from Beside, which keeps each thing's radius clear of the road. What stands still
 * is drawn into the stretch's batches through pens, while flags, lights and grandstands are loose
 * objects hung under the stretch. Plinth gives posts their foothold, and Furnish fills the islets
 * that Islets lays out. Random sizes and offsets use the stretch's Chance, so the order of the
 * draws is part of the layout.
 */
using Hoverfair.Engine.Animation;
using Hoverfair.Engine.Shaping;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.World;

/// <summary>What rushes past at the track's edge: lamps, flags, and islets with stalls and plants.</summary>
internal static class Verges
{
    /// <summary>
    /// Used both for the plinth's widest ring and for the room asked of Beside, so the two have to
    /// stay equal for a foothold to keep its gap.
    /// </summary>
    private const float PostRadius = 3.6f;
    private const float LampSpacing = 68;
    private const float FlagSpacing = 135;
    private const float FlagHeight = 30;
    private const float IsletSpacing = 125;
    private const float IsletGap = 12;

    /// <summary>A row of lamps on either side, with garlands from each to the next, along a share of the stretch.</summary>
    public static void LampRows(Stretch stretch, float share = 1)
    {
        foreach (Side side in Stretch.Sides)
        {
            // The feet of a whole side are gathered first because a garland needs the lamp before
            // it. Steps lie inside the stretch, so a share of 1 keeps them all and 0.5 keeps those
            // in the first half.
            Vector3[] feet =
            [
                .. stretch
                    .Every(LampSpacing)
                    .Where(x => x < stretch.X(share))
                    .Select(x => stretch.Beside(x, side, PostRadius, gap: 1)),
            ];
            foreach ((int i, Vector3 foot) in feet.Index())
            {
                stretch.Workshop.Stamp(Plinth(stretch, foot), stretch.Setting.Lamp, livery: i % 2 * 3);
                Vector3 up = Direction.Up * (Lamps.Height - 3);
                // The first lamp has none before it, so garlands don't reach back into the
                // previous stretch.
                if (i > 0)
                    Banners.Garland(
                        stretch.PenFor(foot.X).Fine(),
                        stretch.Theme,
                        feet[i - 1] + up,
                        foot + up,
                        sag: 5,
                        flagSize: 4
                    );
            }
        }
    }

    /// <summary>Flags that take up their waving one after another, so that a ripple runs down the row.</summary>
    public static void Flags(Stretch stretch)
    {
        SceneObject row = stretch.Object.AddChild("Flags");
        // The delay sits on the parent, so a flag has to be a child of this row to take its turn
        // in the ripple. The masts don't move and go into the batches.
        row.Add(new OffsetAnimation { delay = 0.1f });
        // Half the spacing with alternating sides puts flags 135 apart on either side, staggered
        // across the road.
        foreach ((int i, float x) in stretch.Every(FlagSpacing / 2).Index())
        {
            Side side = Stretch.Sides[i % 2];
            Vector3 foot = stretch.Beside(x, side, PostRadius, gap: 2);
            Banners.Mast(Plinth(stretch, foot), stretch.Theme, FlagHeight);
            // The flag's middle is 24 up and its cloth reaches 4.5 either way, so it ends at 28.5,
            // below the mast's top at 30. The yaw of -90 on the left and 90 on the right makes it
            // stream away from the road.
            SceneObject flag = row.AddChild(stretch.Workshop.Loose(WavingFlag, livery: i).SeenWithin(Sight.Verge));
            (flag.LocalPosition, flag.LocalEuler) = (
                foot + Direction.Up * (FlagHeight - 6),
                new Vector3(0, -(int)side * 90, 0)
            );
        }
    }

    /// <summary>A pair of lights beside the checkpoint that ends the stretch.</summary>
    public static void LightPair(Stretch stretch, Model light)
    {
        foreach (Side side in Stretch.Sides)
        {
            Vector3 foot = stretch.Beside(stretch.To - 4, side, PostRadius, gap: 9);
            // The returned pen isn't needed, since the light is an object of its own rather than a
            // shape in the batch.
            Plinth(stretch, foot);
            stretch.Put(stretch.Workshop.Loose(light).SeenWithin(Sight.Verge), foot, Stretch.Facing(side, inwards: 35));
        }
    }

    /// <summary>Islets on both sides in turn; the share says how many carry a sideshow rather than plants alone.</summary>
    public static void Islets(Stretch stretch, float sideshowShare)
    {
        Chance chance = stretch.Chance;
        foreach ((int i, float along) in stretch.Every(IsletSpacing / 2).Index())
        {
            Side side = Stretch.Sides[i % 2];
            // The kind is settled before the radius because stalls need more ground. Either choice
            // of radius takes one draw, so the share doesn't shift the draws after it.
            bool hasSideshow = chance.Value() < sideshowShare;
            float radius = hasSideshow ? chance.Between(21, 25) : chance.Between(14, 19);
            Vector3 top = stretch.Beside(
                along + chance.Between(-12, 12),
                side,
                radius,
                IsletGap + chance.Between(0, 24)
            );
            // The islet's top lies between 9 below the road and 1 above it.
            Pen pen = stretch.PenAt(top + Direction.Up * chance.Between(-9, 1), Stretch.Facing(side, inwards: 30));
            stretch.Workshop.StampIslet(pen, radius, livery: i);
            // On the right the pen is mirrored in X, so the furnishings there are laid out the
            // other way round. With a stretch index of 1 the turns run 7, 9, 8, 10, 9: each side
            // advances by one, with the right two ahead, so facing islets differ.
            Furnish(
                stretch,
                pen.Scaled((int)side, 1, 1),
                radius,
                hasSideshow,
                turn: stretch.Index * 7 + i / 2 + i % 2 * 2
            );
        }
    }

    /// <summary>An avenue of the theme's plants, several times their usual size.</summary>
    public static void GiantAvenue(Stretch stretch)
    {
        const float Radius = 26;
        Prop[] plants = stretch.Setting.Plants;
        foreach ((int i, float x) in stretch.Every(IsletSpacing / 2).Index())
        {
            Side side = Stretch.Sides[i % 2];
            // Sinking the ground 16 below the road leaves the giants' feet beneath the rider. They
            // use the Large sight for both islet and plant.
            Pen pen = stretch.PenAt(
                stretch.Beside(x, side, Radius, IsletGap) + Direction.Down * 16,
                Stretch.Facing(side, inwards: 15),
                Sight.Large
            );
            stretch.Workshop.StampIslet(pen, Radius, livery: i);
            // Dividing by 2 first gives both islets of a pair the same plant: i = 0 and 1 take the
            // first, 2 and 3 the second. The setting therefore needs two plants once a stretch has
            // three islets.
            stretch.Workshop.Stamp(
                pen.Scaled((int)side, 1, 1).Scaled(stretch.Chance.Between(2.4f, 2.9f)),
                plants[i / 2 % 2],
                livery: i
            );
        }
    }

    /// <summary>A grandstand on either side at each X.</summary>
    public static void Grandstands(Stretch stretch, params float[] places)
    {
        const float Radius = 25;
        foreach ((int i, float x) in places.Index())
        {
            foreach (Side side in Stretch.Sides)
            {
                Vector3 top = stretch.Beside(x, side, Radius, gap: 8);
                stretch.Workshop.StampIslet(stretch.PenAt(top), Radius, livery: i);
                // The stand is a loose object because its rows move, while the islet beneath it is
                // drawn into the batch.
                stretch.Put(
                    stretch.Workshop.Loose(Crowds.Grandstand, livery: i * 3).SeenWithin(Sight.Verge),
                    top,
                    Stretch.Facing(side, inwards: 42)
                );
            }
        }
    }

    /// <summary>Draws a foothold for a post and gives the pen that stands on it.</summary>
    public static Pen Plinth(Stretch stretch, Vector3 place)
    {
        // The pen's origin is the plinth's flat top, with the foot reaching 5 below, so callers
        // can build upwards from zero.
        Pen pen = stretch.PenAt(place);
        pen.Painted(stretch.Theme.Palette.Second)
            .Lathe([new(0, -5), new(PostRadius, -1), new(PostRadius * 0.8f, 0), new(0, 0)], 6);
        return pen;
    }

    /// <summary>
    /// Places are shares of the radius, so the arrangement spreads with the islet and stays on it:
    /// the family, for instance, stands about 0.74 of the way out. The turn must not be negative,
    /// as it picks the sideshow by remainder.
    /// </summary>
    private static void Furnish(Stretch stretch, Pen pen, float radius, bool hasSideshow, int turn)
    {
        (Setting setting, Workshop workshop) = (stretch.Setting, stretch.Workshop);
        Prop plant = setting.Plant(turn);
        if (hasSideshow)
        {
            workshop.Stamp(
                pen.At(radius * 0.18f, 0, 2).Scaled(radius / 19),
                setting.Sideshows[turn % setting.Sideshows.Length],
                livery: turn
            );
            workshop.Stamp(pen.At(-radius * 0.56f, 0, -radius * 0.36f).Scaled(1.1f), plant, livery: turn + 2);
            workshop.Stamp(pen.At(-radius * 0.55f, 0, radius * 0.5f), Crowds.Family, livery: turn + 1);
            return;
        }
        // Without a sideshow, one large plant leads and a smaller one follows. At a radius of 14
        // their scales are about 1.08 and 0.5.
        workshop.Stamp(pen.At(-radius * 0.2f, 0, -2).Scaled(radius / 13), plant, livery: turn);
        workshop.Stamp(
            pen.At(radius * 0.5f, 0, radius * 0.35f).Scaled(radius / 28),
            setting.Plant(turn + 1),
            livery: turn + 1
        );
    }

    /// <summary>
    /// Built as a rig so that the sway can be animated, which a shape in a batch couldn't be.
    /// </summary>
    private static void WavingFlag(Rig rig) =>
        Banners.Flag(rig.Swaying(1.4f, new JointPose(Turn: new(0, 24, 3))).Pen, rig.Colors.Main, rig.Colors.Accent);
}
