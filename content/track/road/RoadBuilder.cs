/*
 * Gathers the solid decks of a leg into four shared mesh builders, then hangs the results on one
 * road object. For each deck, Build draws the paved rows and slab, the distant version, the ground
 * for the collider and the rails, and adds walls directly to the road. The meshes are taken only
 * after the loop, once they hold every solid deck. Nothing empties the builders, so a second Build
 * on the same instance would repeat the first one's geometry.
 */
using Hoverfair.Engine.Physics;
using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.Track;

/// <summary>Builds the road of one leg: its meshes for three distances, and what racers ride on and bump into.</summary>
internal sealed class RoadBuilder(Course course, Paving paving, int leg)
{
    private readonly MeshBuilder _body = new();
    private readonly MeshBuilder _detail = new();
    private readonly MeshBuilder _distant = new();
    private readonly MeshBuilder _ground = new();
    private readonly Chance _chance = new((ulong)leg);

    public void Build(SceneObject parent, IEnumerable<Deck> decks)
    {
        SceneObject road = parent.AddChild("Road");
        foreach (Deck deck in decks.Where(deck => deck.IsSolid))
        {
            DrawDeck(deck);
            DistantRoad.Draw(_distant.Pen, deck, paving);
            DrawGround(deck);
            if (course.IsLanding(deck))
                AddFace(road, deck.First);
            foreach (Railing railing in Railing.Of(deck))
            {
                railing.Draw(_body.Pen, _detail.Pen, paving);
                railing.AddWalls(road);
            }
        }
        road.Layer = Layers.Ground;
        road.Add(new MeshCollider { Mesh = _ground.ToMesh() });
        // The distant mesh gives way to the body at Sight.Pattern, so the two do not overlap. The
        // detail mesh has no such limit, because it lies on top of the body and replaces nothing.
        road.ShowWithin(Sight.Far, _distant.ToMesh()).HideWithin = Sight.Pattern;
        road.ShowWithin(Sight.Pattern, _body.ToMesh()).ReceivesShadow = true;
        road.ShowWithin(Sight.Near, _detail.ToMesh()).ReceivesShadow = true;
    }

    private void DrawDeck(Deck deck)
    {
        (bool isLanding, bool isTakeOff) = (course.IsLanding(deck), course.IsTakeOff(deck));
        int rows = deck.Sections.Length - 1;
        for (int i = 0; i < rows; i++)
        {
            var row = new RoadRow(_body.Pen, _detail.Pen, deck.Sections[i], deck.Sections[i + 1], i, _chance);
            // Only the edge that faces a gap is a lip. With five sections there are rows 0 to 3: a
            // landing marks row 0 and a take-off marks row 3.
            bool isLip = (isLanding && i == 0) || (isTakeOff && i == rows - 1);
            Pave(row, deck, isLip);
            Color kerb =
                isLip ? Signals.White
                : row.IsOdd ? paving.Kerbs.Odd
                : paving.Kerbs.Even;
            Slab.DrawRow(_body.Pen, row.From, row.To, kerb, paving);
        }
        if (isLanding)
            Slab.DrawEnd(_body.Pen, deck.First);
        if (isTakeOff)
            Slab.DrawEnd(_body.Pen, deck.Last);
    }

    private void Pave(RoadRow row, Deck deck, bool isLip)
    {
        // The order decides which marking wins: a lip keeps its stripes even on a ramp or a
        // bridge, and only rows that match no special case reach the level's own paving.
        if (isLip)
            Markings.Lip(row);
        else if (deck.Kind == DeckKind.Ramp)
            Markings.Ramp(row, paving);
        else if (deck.Kind == DeckKind.Bridge)
            Markings.Bridge(row, paving);
        else if (IsChequered(row, deck))
            Markings.Chequers(row);
        else
            paving.Pave(row.Glowing(paving.SurfaceGlow));
    }

    /// <summary>The whole pad of the finish, and the row under the start gate.</summary>
    private bool IsChequered(RoadRow row, Deck deck) =>
        deck == course.PadOf(course.Checkpoints.Count - 1) || row.To == course.PadOf(0).Last;

    /// <summary>Stops a racer who falls short of a landing. It lies a little low, clear of those who make it.</summary>
    private static void AddFace(SceneObject road, CrossSection landing)
    {
        // With a Slab.Thickness of 6 the box is 5 high and its middle lies 3.5 below the surface,
        // so it spans from 6 to 1 below. Along X it starts at the landing's edge and reaches 2
        // into the deck.
        var size = new Vector3(2, Slab.Thickness - 1, landing.Width);
        road.AddWall("Face", landing.Center + new Vector3(size.X / 2, size.Y / 2 - Slab.Thickness, 0), size);
    }

    private void DrawGround(Deck deck)
    {
        // Pairing each section with the next gives one face fewer than there are sections. The
        // faces run from edge to edge, so the collider is flat where the drawn kerbs rise.
        foreach ((CrossSection from, CrossSection to) in deck.Sections.Zip(deck.Sections.Skip(1)))
            _ground.Pen.Face(from.LeftEdge, to.LeftEdge, to.RightEdge, from.RightEdge);
    }
}
