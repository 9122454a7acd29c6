using System.Collections;
using System.Runtime.InteropServices;

namespace Hoverfair.Engine.Graphics;

/// <summary>Everything that there is to draw in the world at present.</summary>
public sealed class Stage
{
    private readonly Dictionary<Type, IList> _members = [];

    /// <summary>The host is about to draw a frame, whether or not there is a camera.</summary>
    public event Action? FrameRendering;

    /// <summary>A camera's picture, with the widgets over it, is about to be drawn.</summary>
    public event Action<Camera>? CameraRendering;

    public event Action<Camera>? CameraRendered;

    /// <summary>The camera whose picture fills the window, if one is running.</summary>
    public Camera? MainCamera => All<Camera>() is [var first, ..] ? first : null;

    /// <summary>The running members of one class, in no particular order.</summary>
    public ReadOnlySpan<T> All<T>()
        where T : StageMember => CollectionsMarshal.AsSpan((List<T>?)_members.GetValueOrDefault(typeof(T)));

    /// <summary>The memory that the textures of the running meshes take at full size.</summary>
    public long DesiredTextureBytes() =>
        All<MeshRenderer>()
            .ToArray()
            .SelectMany(renderer => renderer.Materials)
            .Select(material => material.Texture)
            .OfType<Texture>()
            .Distinct()
            .Sum(texture => (long)texture.Width * texture.Height * sizeof(uint));

    /// <summary>Has the host draw a frame, with the notices that go round that.</summary>
    internal void Render(Action draw)
    {
        FrameRendering?.Invoke();
        Camera? camera = MainCamera;
        if (camera is not null)
            CameraRendering?.Invoke(camera);
        draw();
        if (camera is not null)
            CameraRendered?.Invoke(camera);
    }

    internal void Add(StageMember member)
    {
        if (!_members.TryGetValue(member.GetType(), out IList? list))
            _members[member.GetType()] = list = (IList)
                Activator.CreateInstance(typeof(List<>).MakeGenericType(member.GetType()))!;
        member.Place = list.Add(member);
    }

    internal void Remove(StageMember member)
    {
        IList list = _members[member.GetType()];
        var last = (StageMember)list[^1]!;
        list[member.Place] = last;
        last.Place = member.Place;
        list.RemoveAt(list.Count - 1);
    }
}
