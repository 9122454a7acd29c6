using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>Stands things on the track. Each gets the rider's own axes: +Z leads down the track and +X is to the right.</summary>
internal static class Placing
{
    public static Quaternion DownTheTrack { get; } = Rotations.FromEuler(0, 90, 0);

    public static SceneObject AddOnTrack(this SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = position, LocalRotation = DownTheTrack });

    public static Pen OnTrack(this Pen pen, Vector3 position) => pen.At(position).Turned(DownTheTrack);

    /// <summary>Makes the object a trigger volume that stands on its origin.</summary>
    public static SceneObject AsZone(this SceneObject zone, Vector3 size, float ahead = 0)
    {
        zone.Layer = Layers.Zone;
        zone.Add(
            new BoxCollider
            {
                Center = new Vector3(0, size.Y / 2 - 1, ahead),
                Size = size,
                IsTrigger = true,
            }
        );
        return zone;
    }

    /// <summary>Adds an unseen box that racers bump into.</summary>
    public static SceneObject AddWall(this SceneObject parent, string name, Vector3 center, Vector3 size)
    {
        SceneObject wall = parent.AddChild(name, center);
        wall.Layer = Layers.Obstacle;
        wall.Add(new BoxCollider { Size = size });
        return wall;
    }
}
