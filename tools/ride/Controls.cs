namespace Hoverfair.Tools;

/// <summary>What the autopilot presses in one frame.</summary>
/// <param name="Steering">-1 to the left, 1 to the right.</param>
internal readonly record struct Controls(bool Thrusts, int Steering, bool Jumps);
