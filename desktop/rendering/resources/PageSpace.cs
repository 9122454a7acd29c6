namespace Hoverfair.Desktop;

/// <summary>
/// Hands out rectangles of a square page and takes them back. It keeps every largest free rectangle, overlapping as
/// they may, and puts each new one where it leaves the least room along one side, which packs rectangles of mixed
/// sizes tightly in whatever order they come.
/// </summary>
internal sealed class PageSpace(int size)
{
    private readonly List<TexelBox> _taken = [];
    private readonly List<TexelBox> _free = [new(0, 0, size, size)];

    /// <summary>Whether <see cref="_free"/> is to be worked out anew, after rectangles have been given back.</summary>
    private bool _isFreeStale;

    public bool IsEmpty => _taken.Count == 0;

    public bool TryTake(int width, int height, out TexelBox box)
    {
        box = default;
        if (width <= 0 || height <= 0)
            return false;
        if (_isFreeStale)
            FindFree();
        int best = -1;
        (int Short, int Long) leastLeft = (int.MaxValue, int.MaxValue);
        for (int i = 0; i < _free.Count; i++)
        {
            (int across, int up) = (_free[i].Width - width, _free[i].Height - height);
            if (across < 0 || up < 0)
                continue;
            (int Short, int Long) left = (Math.Min(across, up), Math.Max(across, up));
            if (left.Short < leastLeft.Short || left.Short == leastLeft.Short && left.Long < leastLeft.Long)
                (best, leastLeft) = (i, left);
        }
        if (best < 0)
            return false;
        box = new TexelBox(_free[best].X, _free[best].Y, width, height);
        _taken.Add(box);
        Cut(box);
        return true;
    }

    public void Free(TexelBox box)
    {
        if (!_taken.Remove(box))
            throw new InvalidOperationException($"Nothing was given out at {box}.");
        // Many are given back at once, when a scene ends.
        _isFreeStale = true;
    }

    private void FindFree()
    {
        _free.Clear();
        _free.Add(new TexelBox(0, 0, size, size));
        foreach (TexelBox taken in _taken)
            Cut(taken);
        _isFreeStale = false;
    }

    /// <summary>Splits the free rectangles that a taken one overlaps into the largest parts beside it.</summary>
    private void Cut(TexelBox taken)
    {
        for (int i = _free.Count - 1; i >= 0; i--)
        {
            TexelBox free = _free[i];
            if (!free.Overlaps(taken))
                continue;
            _free.RemoveAt(i);
            if (taken.X > free.X)
                _free.Add(free with { Width = taken.X - free.X });
            if (taken.Right < free.Right)
                _free.Add(free with { X = taken.Right, Width = free.Right - taken.Right });
            if (taken.Y > free.Y)
                _free.Add(free with { Height = taken.Y - free.Y });
            if (taken.Top < free.Top)
                _free.Add(free with { Y = taken.Top, Height = free.Top - taken.Top });
        }
        // A part that lies within another adds nothing.
        for (int i = _free.Count - 1; i >= 0; i--)
        {
            for (int j = 0; j < _free.Count; j++)
            {
                if (j != i && _free[j].Contains(_free[i]))
                {
                    _free.RemoveAt(i);
                    break;
                }
            }
        }
    }
}
