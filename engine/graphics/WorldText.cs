using Hoverfair.Engine.Text;

namespace Hoverfair.Engine.Graphics;

/// <summary>Outlined text that stands in the world, centred on its object and read from the side that the object faces.</summary>
public sealed class WorldText : StageMember
{
    private readonly TextLayout _layout = new();

    [EditorValue]
    public string Text { get; set; } = "";

    /// <summary>The font size in world units.</summary>
    [EditorValue]
    public float Size { get; set; } = 1;

    [EditorValue]
    public TextStyle Style { get; set; } = TextStyle.Outlined;

    [EditorValue]
    public float DrawDistance { get; set; } = 250;

    public TextLayout Layout => _layout.Update(Text, Size, default, new Vector2(0.5f), wraps: false);
}
