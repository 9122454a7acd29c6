/*
 * Gives each layer from 0 to 31 one bit, so layers 0 and 3 make the bits 9, and membership is a
 * shift and a mask.
 */
namespace Hoverfair.Engine.Physics;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
