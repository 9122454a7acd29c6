/*
 * Turns a greyscale image into signed distances. The constructor scans neighbouring pixels once
 * and stores each point where the cover crosses the middle grey, as parallel lists of X and Y. At
 * then searches all those points, several at a time, for the nearest, and takes the sign from the
 * pixel under the point asked for. FontAtlas builds one for each letter and samples it for the
 * atlas.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>Tells how far any point is from the edge of a smooth-edged, black and white image.</summary>
internal sealed class DistanceField
{
    /// <summary>
    /// Lies between two byte values, so no pixel equals it and the divisions at a crossing never
    /// have a zero divisor.
    /// </summary>
    private const float Half = 127.5f;
    private const float FarAway = 1e6f;

    private readonly byte[] _cover;
    private readonly int _width;
    private readonly int _height;
    private readonly List<float> _edgeX = [];
    private readonly List<float> _edgeY = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public DistanceField(byte[] cover, int width, int height)
    {
        (_cover, _width, _height) = (cover, width, height);
        // Starts at -1 so that a shape touching the top or left border gets an edge there too;
        // Cover gives 0 outside.
        for (int y = -1; y < height; y++)
        {
            for (int x = -1; x < width; x++)
            {
                (float here, float right, float below) = (Cover(x, y), Cover(x + 1, y), Cover(x, y + 1));
                // Pixel centres lie at + 0.5. With 51 at x = 4 and 255 at x = 5, the edge is at
                // 4.5 + 76.5 / 204 = 4.875.
                if (here > Half != right > Half)
                    AddEdge(x + 0.5f + (Half - here) / (right - here), y + 0.5f);
                if (here > Half != below > Half)
                    AddEdge(x + 0.5f, y + 0.5f + (Half - here) / (below - here));
            }
        }
        // At reads whole vectors only, and the cast would drop a remainder. The padding's squared
        // distance is far above the starting value in At, so it is not picked.
        while (_edgeX.Count % Vector<float>.Count != 0)
            AddEdge(FarAway, FarAway);
    }

    /// <summary>The distance in the image's pixels: positive inside the shape, negative outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(float x, float y)
    {
        ReadOnlySpan<Vector<float>> xs = MemoryMarshal.Cast<float, Vector<float>>(CollectionsMarshal.AsSpan(_edgeX));
        ReadOnlySpan<Vector<float>> ys = MemoryMarshal.Cast<float, Vector<float>>(CollectionsMarshal.AsSpan(_edgeY));
        // Holds squared distances, so results are capped at 1000 pixels; an image without edges
        // gives -1000.
        var nearest = new Vector<float>(FarAway);
        for (int i = 0; i < xs.Length; i++)
        {
            (Vector<float> dx, Vector<float> dy) = (xs[i] - new Vector<float>(x), ys[i] - new Vector<float>(y));
            nearest = Vector.MinNative(nearest, dx * dx + dy * dy);
        }
        float square = FarAway;
        for (int lane = 0; lane < Vector<float>.Count; lane++)
            square = float.MinNative(square, nearest[lane]);
        // Floor, unlike a plain cast, sends -0.5 to pixel -1, which is outside.
        return MathF.Sqrt(square) * (Cover((int)MathF.Floor(x), (int)MathF.Floor(y)) > Half ? 1 : -1);
    }

    /// <summary>
    /// As uint, a negative coordinate becomes huge, so one comparison checks both ends.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Cover(int x, int y) => (uint)x < _width && (uint)y < _height ? _cover[y * _width + x] : 0;

    private void AddEdge(float x, float y)
    {
        _edgeX.Add(x);
        _edgeY.Add(y);
    }
}
