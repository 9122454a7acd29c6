namespace Hoverfair.Content.Riders;

/// <summary>The colours of a character's limbs, from the shoulder to the hand and from the hip to the sole.</summary>
internal sealed record Outfit(
    Color Sleeve,
    Color Forearm,
    Color Cuff,
    Color Hand,
    Color Thigh,
    Color Shin,
    Color Sock,
    Color Shoe
);
