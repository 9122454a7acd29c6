using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Text;

namespace Hoverfair.Game.Race;

/// <summary>Keeps the name on its object about the same size in the picture, and fades it out close to the camera.</summary>
public sealed class NameFade : Component
{
    /// <summary>How far in front of the camera the name is gone, and how far it is fully there.</summary>
    [EditorValue]
    internal Vector2 _fadeDepths;

    /// <summary>At this depth the name has its own size. Beyond it, it shrinks like anything else.</summary>
    [EditorValue]
    internal float _fullSizeDepth;

    private WorldText _text = null!;
    private TextStyle _style;

    protected override void OnCreated()
    {
        _text = Object.Get<WorldText>();
        _style = _text.Style;
    }

    protected override void OnFrame()
    {
        if (Runtime.Stage.MainCamera?.Object is not { } camera)
            return;
        float depth = Vector3.Dot(Object.Position - camera.Position, camera.Forward);
        float opacity = Scalar.Share(_fadeDepths.X, _fadeDepths.Y, depth);
        Object.LocalScale = new Vector3(Scalar.Share(0, _fullSizeDepth, depth));
        _text.Enabled = opacity > 0;
        _text.Style = _style with
        {
            Color = _style.Color.WithAlpha(opacity),
            Outline = _style.Outline.WithAlpha(opacity),
        };
    }
}
