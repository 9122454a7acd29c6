namespace Hoverfair.Engine.Animation;

/// <summary>How a change is paced over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InOutSine,
    OutQuart,
    InOutQuart,
    OutBack,
}
