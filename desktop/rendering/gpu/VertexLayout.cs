namespace Hoverfair.Desktop;

/// <summary>Tells the device how the fields of a vertex follow each other in the bound buffer.</summary>
internal static class VertexLayout
{
    /// <summary>In place of a count of floats: four bytes of colour.</summary>
    public const int PackedColor = 0;

    public static void Describe(int stride, params ReadOnlySpan<int> floatsPerField)
    {
        int offset = 0;
        for (uint field = 0; field < floatsPerField.Length; field++)
        {
            int floats = floatsPerField[(int)field];
            bool isColor = floats == PackedColor;
            Rlgl.SetVertexAttribute(
                field,
                isColor ? 4 : floats,
                isColor ? Gl.UnsignedByte : Gl.Float,
                isColor,
                stride,
                offset
            );
            Rlgl.EnableVertexAttribute(field);
            offset += isColor ? sizeof(uint) : floats * sizeof(float);
        }
    }
}
