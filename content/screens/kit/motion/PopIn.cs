using Hoverfair.Engine.Animation;

namespace Hoverfair.Content.Screens;

/// <summary>Has a widget spring to its size whenever it appears, also in a pause.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.82f;
    private const float Seconds = 0.24f;

    private Tween? _growth;

    protected override void OnActivated()
    {
        Object.LocalScale = new Vector3(StartScale);
        _growth = Tweens.Scale(Object, Vector3.One, Seconds).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnDeactivated() => _growth?.Stop();
}
