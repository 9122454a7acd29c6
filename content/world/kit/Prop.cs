using Hoverfair.Engine.Shaping;

namespace Hoverfair.Content.World;

/// <summary>Draws something that never moves, standing on the pen and facing +Z.</summary>
internal delegate void Prop(Pen pen, Theme theme);
