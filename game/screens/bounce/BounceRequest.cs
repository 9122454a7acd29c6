using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>Asks for an image to swell by a factor and shrink back, each half taking <paramref name="duration"/> seconds.</summary>
public delegate void BounceRequest(
    Image image,
    Action? completed,
    Vector3 restingScale,
    float scaleFactor,
    float duration
);
