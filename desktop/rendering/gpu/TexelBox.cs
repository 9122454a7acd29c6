namespace Hoverfair.Desktop;

/// <summary>A rectangle of texels, counted from the bottom left.</summary>
internal readonly record struct TexelBox(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;

    public bool Contains(TexelBox other) => X <= other.X && Y <= other.Y && other.Right <= Right && other.Top <= Top;

    public bool Overlaps(TexelBox other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    /// <summary>The same texels at a smaller level of detail, where each is that many halvings larger.</summary>
    public TexelBox AtLevel(int level) => new(X >> level, Y >> level, Width >> level, Height >> level);
}
