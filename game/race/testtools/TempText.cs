using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Race;

/// <summary>A label for whatever a developer wants to watch.</summary>
public sealed class TempText : Component
{
    [EditorValue]
    internal Label _textMeshProUGUI = null!;

    public void ShowText(string value) => _textMeshProUGUI.Text = value;
}
