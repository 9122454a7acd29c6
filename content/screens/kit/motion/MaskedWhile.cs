namespace Hoverfair.Content.Screens;

/// <summary>Keeps a button's mask in place only while a condition holds.</summary>
public sealed class MaskedWhile(SceneObject mask, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => mask.Active = condition();
}
