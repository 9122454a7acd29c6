namespace Hoverfair.Desktop;

/// <summary>A picture and how large it appears. Widgets' art is made for the largest screens, so mostly half its size will do.</summary>
/// <param name="Zoom">The window's pixels to one of the picture's.</param>
internal readonly record struct ShownPicture(Picture Picture, float Zoom = 1)
{
    private const float LargestZoomToHalve = 0.5f;

    /// <summary>Leaves room for a button's bounce, so that its picture is not made anew for that.</summary>
    private const float LargestStretch = 1.1f;

    /// <summary>How many of the picture's pixels, across, make one of its copy on the graphics device.</summary>
    public int Stride => Zoom <= LargestZoomToHalve && Picture.Width % 2 == 0 && Picture.Height % 2 == 0 ? 2 : 1;

    public bool IsServedBy(PictureCopy copy) =>
        copy.Width == Picture.Width || Zoom * Picture.Width <= copy.Width * LargestStretch;
}
