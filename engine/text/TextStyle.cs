namespace Hoverfair.Engine.Text;

/// <summary>The paint of a text.</summary>
/// <param name="OutlineWidth">In ems, up to about 0.15.</param>
/// <param name="Drop">How far, in ems, the outline is repeated below the text as a shadow.</param>
public readonly record struct TextStyle(Color Color, Color Outline = default, float OutlineWidth = 0, float Drop = 0)
{
    /// <summary>White with a dark outline.</summary>
    public static TextStyle Outlined => new(Color.White, Color.Hex(0x241A4A), 0.1f, 0.06f);
}
