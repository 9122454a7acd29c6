/*
 * Adds up one offset frame by frame and gives it to all the materials, so they scroll in step.
 */
using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Scrolls the textures of some materials.</summary>
public sealed class OffsetHandler : Component
{
    [EditorValue]
    internal Material[] _material = null!;

    /// <summary>In texture widths a second.</summary>
    [EditorValue]
    internal float _speed;

    [EditorValue]
    internal bool _xMove;

    [EditorValue]
    internal bool _yMove;

    private Vector2 _currentOffset;

    protected override void OnActivated() => _currentOffset = Vector2.Zero;

    protected override void OnFrame()
    {
        // X counts up and Y down. At speed 0.5 with only X on, two seconds move the texture one
        // full width.
        _currentOffset += new Vector2(_xMove ? 1 : 0, _yMove ? -1 : 0) * (_speed * Clock.Delta);
        foreach (Material material in _material)
            material.TextureOffset = _currentOffset;
    }
}
