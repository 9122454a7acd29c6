namespace Hoverfair.Desktop;

/// <summary>Tells the device how the fields of a vertex follow each other in the bound buffer.</summary>
internal static class VertexLayout
{
    /// <summary>In place of a count of floats: four bytes of colour.</summary>
    public const int PackedColor = 0;

    /// <summary>In place of a count of floats: three signed bytes of a unit vector and one of a share.</summary>
    public const int PackedNormal = -1;

    public static void Describe(int stride, params ReadOnlySpan<int> floatsPerField)
    {
        int offset = 0;
        for (uint field = 0; field < floatsPerField.Length; field++)
        {
            int floats = floatsPerField[(int)field];
            bool isPacked = floats is PackedColor or PackedNormal;
            int type =
                floats == PackedColor ? Gl.UnsignedByte
                : floats == PackedNormal ? Gl.Byte
                : Gl.Float;
            Rlgl.SetVertexAttribute(field, isPacked ? 4 : floats, type, isPacked, stride, offset);
            Rlgl.EnableVertexAttribute(field);
            offset += isPacked ? sizeof(uint) : floats * sizeof(float);
        }
    }
}
