namespace Hoverfair.Desktop;

/// <summary>Counts what is sent to the graphics device in one frame.</summary>
internal sealed class FrameTally
{
    public int Draws { get; private set; }
    public int StateChanges { get; private set; }
    public int Vertices { get; private set; }
    public int ShadowCasters { get; set; }
    public int Triangles => Vertices / 3;

    public void Reset() => Draws = StateChanges = Vertices = ShadowCasters = 0;

    public void CountStateChange() => StateChanges++;

    public void CountDraw(int vertices)
    {
        Draws++;
        Vertices += vertices;
    }
}
