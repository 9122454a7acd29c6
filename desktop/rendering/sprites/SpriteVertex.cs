using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>A corner of an unlit shape.</summary>
/// <param name="Color">Packed and premultiplied.</param>
/// <param name="Edge">For a letter, the value of its distance field at which the paint ends.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct SpriteVertex(Vector3 Position, Vector2 UV, uint Color, float Edge = 0);
