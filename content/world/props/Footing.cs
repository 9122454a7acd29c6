using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Draws a floating piece of ground of radius 1, with its level top at the pen.</summary>
internal delegate void Footing(Pen pen, Theme theme, int sides);
