using Hoverfair.Engine.Graphics;

namespace Hoverfair.Engine.Widgets;

/// <summary>A picture for widgets.</summary>
/// <param name="Border">If above 0, this many pixels along each edge keep their size while the middle stretches.</param>
/// <param name="PixelsPerUnit">How many of the border's pixels make one canvas unit; 3 stays sharp in a 4K window.</param>
public sealed record Sprite(Picture Picture, float Border = 0, float PixelsPerUnit = 3);
