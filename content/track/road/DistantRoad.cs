/*
 * Draws a deck as a plain six-sided tube, with each two-coloured pattern reduced to the mean of
 * its colours. Draw joins cross-sections two rows apart; Outline gives six corners for each, and
 * face n lies between corners n and n + 1. The pens and the corners must therefore keep the same
 * order and number.
 */
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>The road as it is drawn from so far away that its pattern has melted into one tone: a tenth of the triangles.</summary>
internal static class DistantRoad
{
    public static void Draw(Pen pen, Deck deck, Paving paving)
    {
        Pen surface = deck.Kind switch
        {
            DeckKind.Ramp => pen.Painted(Color.Blend(paving.Arrows.Even, paving.Arrows.Odd, 0.5f)),
            DeckKind.Bridge => pen.Painted(Color.Blend(paving.Slats.Even, paving.Slats.Odd, 0.5f)),
            _ => pen.Painted(paving.Tone),
        };
        Pen kerb = pen.Painted(Color.Blend(paving.Kerbs.Even, paving.Kerbs.Odd, 0.5f)).Glowing(paving.EdgeGlow);
        Pen fascia = pen.Painted(paving.Fascia).Glowing(paving.EdgeGlow / 2);
        // A rail on just one side raises both edges to 2.5.
        float rail = deck.Rails == Rails.None ? 0.7f : 2.5f;

        // Surveyor lays an even number of rows, so steps of two end exactly on the last section: 5
        // sections give 0 to 2 and 2 to 4.
        for (int row = 0; row + 2 < deck.Sections.Length; row += 2)
        {
            (CrossSection from, CrossSection to) = (deck.Sections[row], deck.Sections[row + 2]);
            Vector3[] near = Outline(from, rail);
            Vector3[] far = Outline(to, rail);
            Pen[] faces =
            [
                fascia,
                kerb,
                surface.Glowing(paving.SurfaceGlow),
                kerb,
                fascia,
                pen.Painted(paving.Palette.Dark),
            ];
            for (int face = 0; face < faces.Length; face++)
            {
                // The underside is the last face and wraps round from corner 5 to corner 0.
                int next = (face + 1) % faces.Length;
                faces[face].Face(near[face], far[face], far[next], near[next]);
            }
        }
    }

    /// <summary>Around the slab from its bottom left, over the top.</summary>
    private static Vector3[] Outline(CrossSection section, float edgeHeight)
    {
        // The inner corners stay at road height, so each kerb slopes from the raised edge down to
        // the surface.
        float inner = section.Width / 2 - Slab.KerbWidth;
        CrossSection bottom = section.Moved(up: -Slab.Thickness);
        CrossSection top = section.Moved(up: edgeHeight);
        return
        [
            bottom.LeftEdge,
            top.LeftEdge,
            section.Aside(-inner),
            section.Aside(inner),
            top.RightEdge,
            bottom.RightEdge,
        ];
    }
}
