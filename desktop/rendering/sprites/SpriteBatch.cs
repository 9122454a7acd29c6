/*
 * Turns a stream of shapes into few draw calls. A caller picks brush, texture and clip through a
 * Use method, then adds triangles and quads; the corners pile up in one list, while runs note at
 * which vertex each choice begins. A choice must come before the first shape, since vertices
 * belong to the run begun last. A flush uploads the whole list into one buffer, draws run after
 * run and empties both lists. For flat pictures the runs are regrouped first, which moves vertices
 * so that more of them share a draw.
 */
using System.Runtime.InteropServices;

namespace Hoverfair.Desktop;

/// <summary>Collects unlit shapes, flat or in the world, and draws those that follow each other with one texture at once.</summary>
internal sealed unsafe class SpriteBatch : IDisposable
{
    private List<SpriteVertex> _vertices = [];
    /// <summary>
    /// Takes the reordered vertices in Rearrange, then trades places with the list above, so both
    /// keep their memory for later flushes.
    /// </summary>
    private List<SpriteVertex> _regrouped = [];
    private readonly List<Run> _runs = [];
    private readonly List<Run> _ways = [];
    private readonly List<Area> _bounds = [];
    private readonly List<int> _groupOfRun = [];
    private readonly List<(Run Way, Area Bounds)> _groups = [];
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _buffer;
    private readonly Brush _plain = new();
    private readonly Brush _textured = new("TEXTURED");
    private readonly Brush _letters = new("LETTERS");
    private readonly FrameTally _tally;

    public SpriteBatch(FrameTally tally)
    {
        _tally = tally;
        // The array has to be bound before the buffer is described, because it records the layout
        // that every flush relies on.
        Rlgl.EnableVertexArray(_array);
        _buffer = Rlgl.LoadVertexBuffer(null, 0, true);
        // Follows the fields of SpriteVertex in their order: position, UV, packed colour, edge. A
        // change there needs one here.
        VertexLayout.Describe(sizeof(SpriteVertex), 3, 2, VertexLayout.PackedColor, 1);
        _letters.Program.Use();
        _letters.Program.Uniform("fieldSlope").Set(FontAtlas.FieldSlope);
    }

    /// <summary>From pixels, counted from the bottom left, to clip space.</summary>
    public static Matrix4x4 Flat(Vector2 size) =>
        Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>Sets the picture of the shapes that follow, and the pixels outside which they are cut off.</summary>
    public void Use(GpuTexture? texture, Area? clip = null) =>
        Use(new Run(texture is null ? _plain : _textured, texture, clip));

    public void UseLetters(GpuTexture atlas, Area? clip = null) => Use(new Run(_letters, atlas, clip));

    public void Triangle(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c) => _vertices.AddRange(a, b, c);

    /// <summary>
    /// The corners go round the shape, which is split along the line from a to c, so a quad adds
    /// six vertices.
    /// </summary>
    public void Quad(in SpriteVertex a, in SpriteVertex b, in SpriteVertex c, in SpriteVertex d) =>
        _vertices.AddRange(a, b, c, a, c, d);

    /// <summary>The whole picture around a centre, reaching as far as the two vectors to either side.</summary>
    public void Quad(Vector3 center, Vector3 right, Vector3 up, uint bottomColor, uint topColor) =>
        Quad(
            new SpriteVertex(center - right - up, new Vector2(0, 0), bottomColor),
            new SpriteVertex(center + right - up, new Vector2(1, 0), bottomColor),
            new SpriteVertex(center + right + up, new Vector2(1, 1), topColor),
            new SpriteVertex(center - right + up, new Vector2(0, 1), topColor)
        );

    /// <summary>
    /// Draws and forgets what has been collected, which lies flat in pixels on a target of some size. Shapes may be
    /// drawn out of turn where that changes nothing: see <see cref="Regroup"/>.
    /// </summary>
    public void FlushFlat(Vector2 size)
    {
        Regroup();
        Flush(Flat(size));
    }

    /// <summary>Draws and forgets what has been collected.</summary>
    public void Flush(in Matrix4x4 toClip)
    {
        Gpu.Show(Faces.Both);
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_buffer);
        fixed (SpriteVertex* vertices = CollectionsMarshal.AsSpan(_vertices))
            Gl.BufferData(Gl.ArrayBuffer, _vertices.Count * sizeof(SpriteVertex), vertices, Gl.StreamDraw);
        // A uniform belongs to its program, so each brush needs the matrix for itself.
        foreach (Brush brush in (ReadOnlySpan<Brush>)[_plain, _textured, _letters])
            brush.Aim(toClip);

        for (int i = 0; i < _runs.Count; i++)
            Draw(_runs[i], End(i));
        // The last run may have left its clip on, which would cut whatever is drawn next.
        Rlgl.DisableScissorTest();
        _vertices.Clear();
        _runs.Clear();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
        foreach (Brush brush in (ReadOnlySpan<Brush>)[_plain, _textured, _letters])
            brush.Program.Dispose();
    }

    private static void Clip(Area? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        (Vector2 min, Vector2 max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        // The corners are rounded, not the size, so areas that touch still do: 10.4 to 20.6
        // becomes 10 to 21, 11 pixels wide, and a neighbour starting at 20.6 starts at 21.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>Draws together the runs that <see cref="FlatRuns"/> allows to be.</summary>
    private void Regroup()
    {
        // Neighbouring runs already differ, so the shortest list in which two may join is A, B, A.
        if (_runs.Count < 3)
            return;
        ReadOnlySpan<SpriteVertex> vertices = CollectionsMarshal.AsSpan(_vertices);
        CollectionsMarshal.SetCount(_ways, _runs.Count);
        CollectionsMarshal.SetCount(_bounds, _runs.Count);
        CollectionsMarshal.SetCount(_groupOfRun, _runs.Count);
        for (int i = 0; i < _runs.Count; i++)
        {
            // Equality of runs covers the start too, so it is zeroed to let runs with the same
            // brush, texture and clip compare as equal.
            _ways[i] = _runs[i] with { First = 0 };
            _bounds[i] = FlatRuns.BoundsOf(vertices[_runs[i].First..End(i)]);
        }
        FlatRuns.Group(
            CollectionsMarshal.AsSpan(_ways),
            CollectionsMarshal.AsSpan(_bounds),
            CollectionsMarshal.AsSpan(_groupOfRun),
            _groups
        );
        if (_groups.Count < _runs.Count)
            Rearrange(vertices);
    }

    /// <summary>Puts the vertices in the order of the groups, and makes each group one run.</summary>
    private void Rearrange(ReadOnlySpan<SpriteVertex> vertices)
    {
        CollectionsMarshal.SetCount(_regrouped, vertices.Length);
        Span<SpriteVertex> regrouped = CollectionsMarshal.AsSpan(_regrouped);
        // First counts the vertices of each group, then holds the place to which the group's next
        // run is copied.
        Span<int> next = _groups.Count <= 256 ? stackalloc int[_groups.Count] : new int[_groups.Count];
        for (int i = 0; i < _runs.Count; i++)
            next[_groupOfRun[i]] += End(i) - _runs[i].First;
        // Turns lengths into starts: 6, 12 and 6 become 0, 6 and 18. The right side is read in
        // full before either value is assigned.
        for (int g = 0, first = 0; g < _groups.Count; g++)
            (next[g], first) = (first, first + next[g]);

        for (int i = 0; i < _runs.Count; i++)
        {
            ReadOnlySpan<SpriteVertex> run = vertices[_runs[i].First..End(i)];
            run.CopyTo(regrouped[next[_groupOfRun[i]]..]);
            next[_groupOfRun[i]] += run.Length;
        }
        // Each group now ends where the next begins.
        _runs.Clear();
        for (int g = 0; g < _groups.Count; g++)
            _runs.Add(_groups[g].Way with { First = g == 0 ? 0 : next[g - 1] });
        (_vertices, _regrouped) = (_regrouped, _vertices);
    }

    /// <summary>
    /// A run stores no end: it reaches to the start of the next, or to the last vertex. The runs
    /// must therefore stay sorted by start.
    /// </summary>
    private int End(int run) => run + 1 < _runs.Count ? _runs[run + 1].First : _vertices.Count;

    private void Use(Run run)
    {
        // A choice that no shape followed is dropped, so A, B, A with nothing added under B
        // carries on the first run of A.
        if (_runs is [.., var unused] && unused.First == _vertices.Count)
            _runs.RemoveAt(_runs.Count - 1);
        // The start is evened out before comparing, as only a change of brush, texture or clip
        // calls for a new run.
        if (_runs is not [.., var last] || last != run with { First = last.First })
            _runs.Add(run with { First = _vertices.Count });
    }

    private void Draw(in Run run, int end)
    {
        if (end == run.First)
            return;
        run.Brush.Program.Use();
        run.Texture?.Bind();
        Clip(run.Clip);
        Rlgl.DrawVertexArray(run.First, end - run.First);
        _tally.CountStateChange();
        _tally.CountDraw(end - run.First);
    }

    private readonly record struct Run(Brush Brush, GpuTexture? Texture, Area? Clip, int First = 0);

    private sealed class Brush
    {
        private readonly Uniform _toClip;

        public Brush(params string[] switches)
        {
            Program = new ShaderProgram("sprite", switches);
            _toClip = Program.Uniform("toClip");
        }

        public ShaderProgram Program { get; }

        public void Aim(in Matrix4x4 toClip)
        {
            Program.Use();
            _toClip.Set(toClip);
        }
    }
}
