/*
 * Sends values to one location of whichever shader program is current, so ShaderProgram.Use must
 * come before Set.
 */
using DataType = Raylib_cs.ShaderUniformDataType;

namespace Hoverfair.Desktop;

/// <summary>An input of the shader program in use. Setting one that the program lacks does nothing.</summary>
internal readonly unsafe struct Uniform(int location)
{
    public void Set(int value) => Rlgl.SetUniform(location, &value, (int)DataType.Int, 1);

    public void Set(float value) => Rlgl.SetUniform(location, &value, (int)DataType.Float, 1);

    public void Set(Vector2 value) => Rlgl.SetUniform(location, &value, (int)DataType.Vec2, 1);

    public void Set(Vector3 value) => Rlgl.SetUniform(location, &value, (int)DataType.Vec3, 1);

    public void Set(Color value) => Set(new Vector3(value.R, value.G, value.B));

    /// <summary>
    /// Fills an array uniform from its first element, one for each vector given.
    /// </summary>
    public void Set(params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Rlgl.SetUniform(location, first, (int)DataType.Vec4, values.Length);
    }

    /// <summary>
    /// Matrix4x4 keeps translation in its last row and raylib in its last column, hence the
    /// transpose.
    /// </summary>
    public void Set(in Matrix4x4 value) => Rlgl.SetUniformMatrix(location, Matrix4x4.Transpose(value));
}
