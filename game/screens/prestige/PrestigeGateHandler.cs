using Hoverfair.Engine.Widgets;
using Hoverfair.Game.State;

namespace Hoverfair.Game.Screens;

/// <summary>Keeps a set of labels, one for each level by build index, showing the levels' prestige counts.</summary>
public sealed class PrestigeGateHandler : Component
{
    /// <summary>Entry 0 stands for the boot scene and is not used.</summary>
    [EditorValue]
    internal Label?[] _gatePrestigeText = [];

    [EditorValue]
    internal PrestigeHolder? _prestigeHolder;

    private static ProgressData Progress => SaveManager.Instance.ProgressData;

    public void UpdatePrestigeLevel()
    {
        if (_prestigeHolder is null)
            return;
        for (int level = 1; level < _gatePrestigeText.Length; level++)
            _gatePrestigeText[level]?.ShowNumber(_prestigeHolder.PrestigeData[level]);
    }

    protected override void OnActivated() => Progress.ChangedPrestigeLevel += UpdatePrestigeLevel;

    protected override void OnFirstFrame() => UpdatePrestigeLevel();

    protected override void OnDeactivated() => Progress.ChangedPrestigeLevel -= UpdatePrestigeLevel;
}
