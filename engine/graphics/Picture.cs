namespace Hoverfair.Engine.Graphics;

/// <summary>Something that a widget can show. Its texture coordinates run from the bottom left (0, 0) to the top right (1, 1).</summary>
public abstract class Picture(int width, int height) : Asset
{
    public int Width => width;
    public int Height => height;
}
