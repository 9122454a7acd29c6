using Hoverfair.Content.Track;

namespace Hoverfair.Content.Racers;

/// <summary>Unseen walls on both sides of the course that keep the camera out of the scenery when it is swung round.</summary>
internal static class CameraFence
{
    private const float PanelLength = 60;
    private const float Height = 240;

    /// <summary>The scenery keeps this far from the road.</summary>
    private const float Verge = 6;

    /// <summary>A panel stands clear of the road this far before and behind it too, so that in a bend the camera can trail straight.</summary>
    private const float Trail = 30;

    public static void Build(Scene scene, Course course)
    {
        SceneObject fence = scene.Add("Camera fence");
        for (float x = course.Start + PanelLength / 2; x < course.End + PanelLength / 2; x += PanelLength)
        {
            const float Reach = PanelLength / 2 + Trail;
            CrossSection room = course.At(x).Including(course.At(x - Reach)).Including(course.At(x + Reach));
            foreach (int side in (int[])[-1, 1])
            {
                Vector3 center = room.Aside(side * (room.Width / 2 + Verge));
                fence.AddWall("Panel", center, new Vector3(PanelLength, Height, 1)).Layer = Layers.Scenery;
            }
        }
    }
}
