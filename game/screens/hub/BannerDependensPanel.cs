namespace Hoverfair.Game.Screens;

/// <summary>Marks a panel that the banner advert must not cover.</summary>
public sealed class BannerDependensPanel : Component
{
    /// <summary>True when the panel has opened, false when it has closed.</summary>
    public event Action<bool>? OnPanelConditionChaged;

    protected override void OnActivated() => OnPanelConditionChaged?.Invoke(true);

    protected override void OnDeactivated() => OnPanelConditionChaged?.Invoke(false);
}
