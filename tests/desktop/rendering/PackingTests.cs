/*
 * Packs a Vertex into a GpuVertex and unpacks it again, to show which fields survive exactly and
 * how far the others may drift. Position, UV and colour must be equal, while normal and glow may
 * be off by small steps. A further test holds the packed form to three quarters of the size.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Desktop.Tests;

public sealed class PackingTests
{
    public static TheoryData<float, float, float, float> Vertices =>
        new()
        {
            { 0, 1, 0, 0 },
            { 0, 0, -1, 1 },
            { 0.6f, -0.8f, 0, 0.35f },
            { -0.577f, 0.577f, -0.577f, 0.8f },
            // Glow beyond its range is clamped, as the shader's sum would be.
            { 1, 0, 0, 2.5f },
            { 0, -1, 0, -1 },
        };

    [Theory]
    [MemberData(nameof(Vertices))]
    public void KeepsNormalAndGlowToWithinAStepAndTheRestExactly(float x, float y, float z, float glow)
    {
        var vertex = new Vertex(
            new Vector3(1e4f, -3.25f, 0.1f),
            new Vector3(x, y, z),
            new Vector2(1234.5f, -0.75f),
            0x80FF4020,
            glow
        );

        Vertex back = new GpuVertex(vertex).Unpacked();

        Assert.Equal((vertex.Position, vertex.UV, vertex.Color), (back.Position, back.UV, back.Color));
        // Half a step of 1/127 off on all three axes makes a distance of about 0.87 steps, which
        // 1.5 leaves room for.
        Assert.True(Vector3.Distance(vertex.Normal, back.Normal) <= 1.5f / 127, $"{back.Normal}");
        Assert.Equal(Scalar.Clamp01(glow), back.Glow, 1f / 127);
    }

    [Fact]
    public void TakesLessThanThreeQuartersOfTheRoom() =>
        Assert.True(
            System.Runtime.InteropServices.Marshal.SizeOf<GpuVertex>()
                <= System.Runtime.CompilerServices.Unsafe.SizeOf<Vertex>() * 3 / 4
        );
}
