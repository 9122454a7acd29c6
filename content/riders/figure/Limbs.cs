/*
 * Draws the limbs that all riders share, varied only by the design's colours and sizes.
 * CharacterDesign calls these methods while building its meshes, and mirrors the pen to get a left
 * arm from Arm. Legs and shoes instead draw both sides into one mesh. Each drawing starts at the
 * joint where CharacterModel hangs it, so its far end must agree with the Skeleton measure that
 * places the next piece.
 */
using Hoverfair.Content.Toys;
using Hoverfair.Engine.Shaping;
using static Hoverfair.Content.Toys.ToyColors;

namespace Hoverfair.Content.Riders;

/// <summary>Arms, legs and shoes, each drawn about its own joint.</summary>
internal static class Limbs
{
    /// <summary>
    /// Measured from the shoulder, with X pointing away from the body.
    /// </summary>
    private static readonly Vector3 Elbow = new(0.62f, 0, -0.06f);
    private static readonly Vector3 Wrist = new(1.16f, 0.1f, 0.2f);

    /// <summary>The right arm, held out sideways with the elbow a little bent.</summary>
    public static void Arm(Pen pen, CharacterDesign design)
    {
        (Outfit outfit, float radius) = (design.Outfit, design.LimbRadius);
        pen = pen.Shaded(0);
        pen.Painted(outfit.Sleeve).Capsule(default, Elbow, radius, 7);
        // Thinner than the sleeve, so its start hides inside the capsule's round end at the elbow.
        pen.Painted(outfit.Forearm).Tube([Elbow, Wrist], radius * 0.86f, 7, radius * 0.78f);
        // Up now runs along the forearm, so the cuff and hand follow if Elbow or Wrist moves.
        Pen wrist = pen.At(Wrist).Along(Wrist - Elbow);
        wrist.Painted(outfit.Cuff).Band(radius * 1.05f, 0.2f, 0.14f, 7);
        Pen hand = wrist.At(0, 0.33f, 0).Painted(outfit.Hand);
        // Reaches 0.36 back from a centre 0.33 past the wrist, just enough to overlap the forearm.
        hand.Egg(0.27f, 0.36f, 0.34f);
        hand.At(0, -0.1f, 0.18f).Turned(58, 0, 0).Tuft(0.14f, 0.4f, 5);
    }

    public static void Thighs(Pen pen, CharacterDesign design)
    {
        pen = pen.Painted(design.Outfit.Thigh).Shaded(0);
        // Fills the space between the hips; it grows with Girth, while the legs grow with
        // LimbRadius.
        pen.At(0, Skeleton.ThighLength, 0).Egg(design.Girth * 0.92f, design.Girth * 0.62f, design.Girth * 0.8f, 10);
        foreach (Pen side in pen.BothSides())
            side.Capsule(
                new(Skeleton.KneeSpread, 0, 0),
                new(Skeleton.HipSpread, Skeleton.ThighLength, 0),
                design.LimbRadius * 1.3f,
                7
            );
    }

    public static void Shins(Pen pen, CharacterDesign design)
    {
        Vector3 ankle = new(Skeleton.AnkleSpread, 0, 0);
        Vector3 knee = new(Skeleton.KneeSpread, Skeleton.ShinLength, 0);
        foreach (Pen side in pen.BothSides())
        {
            side.Painted(design.Outfit.Shin)
                .Tube([ankle, knee], design.LimbRadius * 0.9f, 7, design.LimbRadius * 0.85f);
            // Turning before the 0.2 step slides the sock up the slanting shin rather than
            // straight up, which would set it off centre.
            side.At(ankle)
                .Along(knee - ankle)
                .At(0, 0.2f, 0)
                .Painted(design.Outfit.Sock)
                .Band(design.LimbRadius * 1.22f, 0.32f, 0.14f, 7);
        }
    }

    public static void Shoes(Pen pen, CharacterDesign design)
    {
        foreach (Pen side in pen.BothSides())
        {
            // The last step comes after the turn and scale, so it runs towards the toes and grows
            // with ShoeSize: 0.17 becomes about 0.2 at size 1.15.
            Pen shoe = side.At(Skeleton.AnkleSpread, 0, 0).Turned(0, 12, 0).Scaled(design.ShoeSize).At(0, 0, 0.17f);
            shoe.Scaled(0.43f, 1, 0.69f).Painted(White).Lathe([new(0.94f, 0), new(1, 0.12f), new(0.9f, 0.2f)], 12);
            // Spun about its length, the upper can change colour along a clean line for the toe cap.
            Pen upper = shoe.At(0, 0.17f, 0).Scaled(0.39f, 0.4f, 0.64f).Forwards().Shaded(0);
            Arch(
                upper.Painted(design.Outfit.Shoe),
                [new(0, -1), new(0.72f, -0.8f), new(1, -0.1f), new(0.93f, 0.4f), new(0.64f, 0.78f)]
            );
            // Begins at the point where the upper ends; the two must stay equal or a gap opens at
            // the toe cap.
            Arch(upper.Painted(design.Outfit.Sock), [new(0.64f, 0.78f), new(0, 1.02f)]);
        }
    }

    /// <summary>The half of a lathe that lies above a sole.</summary>
    private static void Arch(Pen pen, Vector2[] profile)
    {
        // Each rib is the whole profile at one angle. Angles from 180 to 360 give negative Z,
        // which Forwards has turned to face up.
        int[][] ribs =
        [
            .. Outlines.Arc(1, 180, 360, 4).Select(around => Array.ConvertAll(profile, point => Corner(around, point))),
        ];
        for (int rib = 1; rib < ribs.Length; rib++)
        {
            // Neighbouring quads reuse the same corners. Where the radius is 0 the ribs meet in
            // one place, and the quads narrow to triangles.
            for (int i = 1; i < profile.Length; i++)
                pen.Join(ribs[rib - 1][i - 1], ribs[rib][i - 1], ribs[rib][i], ribs[rib - 1][i]);
        }

        int Corner(Vector2 around, Vector2 point)
        {
            // The profiles stay within about 1 to 1.08 of the centre, close to a ball, so the
            // place also serves as the outward direction.
            var place = new Vector3(around.X * point.X, point.Y, around.Y * point.X);
            return pen.Corner(place, place);
        }
    }
}
