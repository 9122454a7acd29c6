using Hoverfair.Engine.Graphics;

namespace Hoverfair.Game.Race;

/// <summary>Shows a bot's name and keeps it turned to the camera.</summary>
public sealed class NameDisplay : Component
{
    [EditorValue]
    internal SceneObject _textParent = null!;

    [EditorValue]
    internal WorldText _nameText = null!;

    /// <summary>The main camera unless another is given.</summary>
    [EditorValue]
    internal SceneObject? _camera;

    public void SetName(string name) => _nameText.Text = name;

    protected override void OnActivated() => _camera ??= Runtime.Stage.MainCamera?.Object;

    protected override void OnFrame()
    {
        if (_camera is not null)
            _textParent.Face(_camera.Position);
    }
}
