/*
 * Builds the banner on a canvas of its own, placed by looking up the anchor for the requested
 * position. The caller receives the canvas root, which holds the whole banner.
 */
using Hoverfair.Engine.Widgets;
using static Hoverfair.Sdk.PlaceholderArt;

namespace Hoverfair.Sdk;

/// <summary>Builds the placeholder banner: a small labelled strip that takes no clicks.</summary>
internal static class PlaceholderBanner
{
    private const int AboveTheGame = 900;
    private const float Height = 52;
    private const float Margin = 4;

    /// <summary>In the order of <see cref="BannerPosition"/>.</summary>
    private static readonly Vector2[] Anchors =
    [
        Anchor.TopLeft,
        Anchor.Top,
        Anchor.TopRight,
        Anchor.Center,
        Anchor.Left,
        Anchor.Right,
        Anchor.BottomLeft,
        Anchor.Bottom,
        Anchor.BottomRight,
    ];

    public static SceneObject Build(BannerPosition position, float width, Color background)
    {
        SceneObject root = WidgetBuilding.NewCanvas("Placeholder banner", AboveTheGame);
        Vector2 anchor = Anchors[(int)position];
        var size = new Vector2(width, Height);
        // Moves the strip from its anchor towards the centre. Where the anchor lies half a unit
        // from the centre, the height gives (52 + 8) / 2 = 30, which is half the strip plus the
        // margin of 4. A centred banner is not moved, as the difference is zero.
        Vector2 inwards = (Anchor.Center - anchor) * (size + new Vector2(2 * Margin));

        SceneObject strip = root.AddWidget("Strip", anchor, inwards, size).Outlined(background, 16, 3);
        strip.AddWidget("Tag", Anchor.Left, new(36, 0), new(44, 28)).Rounded(Gold, 9).AddText("AD", 18, ink: Ink);
        strip.AddText("Placeholder advert", 20, new Vector2(0, 8), Color.White);
        strip.AddText("A real banner would be here", 13, new Vector2(0, -12), Cream.WithAlpha(0.8f));
        strip.AddWidget("Star", Anchor.Right, new(-34, 0), new(40)).Showing(Star);

        // Comes last so that the search finds the images of the tag and the star as well as the
        // strip's own.
        foreach (Image image in root.FindAll<Image>())
            image.BlocksPointer = false;
        return root;
    }
}
