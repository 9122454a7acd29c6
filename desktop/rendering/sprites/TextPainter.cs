/*
 * Adds one textured quad per glyph and layer to a shared sprite batch, which draws them when it is
 * flushed. Each text selects the letter atlas first, then adds the layers from back to front, each
 * for all glyphs before the next begins. The layers differ in colour, in how far the letter is
 * grown and in how far it is dropped.
 */
using Hoverfair.Engine.Text;

namespace Hoverfair.Desktop;

/// <summary>Adds text to a sprite batch in layers (drop shadow, outline, letters), so that no outline covers a neighbouring letter.</summary>
internal sealed class TextPainter(FontAtlas atlas, SpriteBatch batch) : IDisposable
{
    private const float ItalicSlant = 0.2f;
    private const float WidestOutline = 0.16f;

    /// <summary>The room, in ems, that a layer keeps around its paint for a smooth edge.</summary>
    private const float Fringe = 0.06f;

    private readonly GpuTexture _texture = GpuTexture.Gray(FontAtlas.Size, atlas.Texels);

    public void Begin(Area? clip = null) => batch.UseLetters(_texture, clip);

    public void Paint(TextLayout text, in TextStyle style, in Matrix4x4 placement, float opacity, Area? clip = null)
    {
        Begin(clip);
        // The shadow takes the outline's colour, so a clear outline leaves out both. Squaring
        // makes them fade ahead of the letters: opaque letters at opacity 0.5 give a factor of
        // 0.25.
        if (style.Outline.A > 0)
        {
            // Stacked layers show through each other as they fade, so the outline goes first.
            uint outline = style.Outline.Premultiplied(MathF.Pow(opacity * style.Color.A, 2));
            float width = MathF.Min(style.OutlineWidth, WidestOutline);
            if (style.Drop != 0)
                PaintLayer(text, placement, outline, width, style.Drop);
            if (width > 0)
                PaintLayer(text, placement, outline, width, drop: 0);
        }
        foreach (ref readonly Glyph glyph in text.Glyphs)
            PaintLetter(glyph, placement, (glyph.Color ?? style.Color).Premultiplied(opacity), grown: 0, drop: 0);
    }

    public void Dispose() => _texture.Dispose();

    private void PaintLayer(TextLayout text, in Matrix4x4 placement, uint color, float grown, float drop)
    {
        foreach (ref readonly Glyph glyph in text.Glyphs)
            PaintLetter(glyph, placement, color, grown, drop);
    }

    private void PaintLetter(in Glyph glyph, in Matrix4x4 placement, uint color, float grown, float drop)
    {
        if (!atlas.TryFind(glyph.Character, out FontAtlas.Letter letter))
            return;
        // The share of the box to cut from each side: the margin keeps only what the growth and
        // the fringe need, so fewer clear pixels are drawn.
        Vector2 trim = new Vector2(MathF.Max(0, FontAtlas.Outside - grown - Fringe)) / letter.Box.Size;
        var shown = new Area(trim, Vector2.One - trim);
        Span<SpriteVertex> corners = stackalloc SpriteVertex[4];
        for (int i = 0; i < corners.Length; i++)
        {
            // Goes round the box: (0, 0), (1, 0), (1, 1), (0, 1). One share picks both place and
            // UV, which keeps the trimmed picture aligned.
            Vector2 share = shown.At(new Vector2(i is 1 or 2 ? 1 : 0, i / 2));
            Vector2 ems = letter.Box.At(share);
            // The slant uses the height before the drop, so a shadow leans like its letter: 0.5 em
            // up moves 0.1 em sideways.
            ems += new Vector2(glyph.IsItalic ? ems.Y * ItalicSlant : 0, -drop);
            Vector3 place = Vector3.Transform(new Vector3(glyph.Origin + ems * glyph.Size, 0), placement);
            corners[i] = new SpriteVertex(place, letter.UV.At(share), color, FontAtlas.FieldAt(grown));
        }
        batch.Quad(corners[0], corners[1], corners[2], corners[3]);
    }
}
