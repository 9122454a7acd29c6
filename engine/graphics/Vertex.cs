using System.Runtime.InteropServices;

namespace Hoverfair.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Color">See <see cref="Engine.Color.Pack"/>.</param>
/// <param name="Glow">From 0 (lit as usual) to 1 (shows its own colour in any light), so that bulbs can share a batch with walls.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 UV, uint Color, float Glow);
