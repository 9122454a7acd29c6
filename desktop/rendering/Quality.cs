namespace Hoverfair.Desktop;

/// <summary>How much the renderer spends on a frame.</summary>
public enum Quality
{
    High,
    Low,
}
