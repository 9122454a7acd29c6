using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>
/// A mesh's vertex as the device keeps it: the normal and glow in a byte each, which is all the lighting of chunky
/// shapes can show, so that the meshes of a scene take less room.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal readonly struct GpuVertex
{
    private const float Steps = sbyte.MaxValue;

    private readonly Vector3 _position;
    private readonly uint _normalAndGlow;
    private readonly Vector2 _uv;
    private readonly uint _color;

    public GpuVertex(in Vertex vertex)
    {
        (_position, _uv, _color) = (vertex.Position, vertex.UV, vertex.Color);
        _normalAndGlow =
            Packed(vertex.Normal.X)
            | Packed(vertex.Normal.Y) << 8
            | Packed(vertex.Normal.Z) << 16
            | Packed(Scalar.Clamp01(vertex.Glow)) << 24;
    }

    /// <summary>Position, normal and glow, texture point, colour.</summary>
    public static void Describe() =>
        VertexLayout.Describe(Marshal.SizeOf<GpuVertex>(), 3, VertexLayout.PackedNormal, 2, VertexLayout.PackedColor);

    /// <summary>The same vertex as the device reads it back.</summary>
    public Vertex Unpacked() =>
        new(
            _position,
            new Vector3(Unpacked(_normalAndGlow), Unpacked(_normalAndGlow >> 8), Unpacked(_normalAndGlow >> 16)),
            _uv,
            _color,
            Unpacked(_normalAndGlow >> 24)
        );

    private static uint Packed(float value) => (byte)(sbyte)MathF.Round(Math.Clamp(value, -1, 1) * Steps);

    private static float Unpacked(uint bits) => MathF.Max((sbyte)(byte)bits / Steps, -1);
}
