namespace Module.General;

/// <summary>Tints a member in an editor's inspector.</summary>
/// <param name="html">"#RRGGBB" or "#RRGGBBAA"; anything else is white.</param>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ColorHtmlPropertyAttribute(string html, TypeHighlighting typeHighlighting = TypeHighlighting.All)
    : Attribute
{
    public Color Color { get; } = Color.TryParse(html, out Color color) ? color : Color.White;
    public TypeHighlighting TypeHighlighting => typeHighlighting;
}
