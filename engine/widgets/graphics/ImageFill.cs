namespace Hoverfair.Engine.Widgets;

/// <summary>The way in which an image is partly shown.</summary>
public enum ImageFill
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
