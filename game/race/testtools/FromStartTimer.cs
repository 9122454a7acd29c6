using System.Globalization;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Race;

/// <summary>Shows how many seconds of game time had passed when it appeared, to measure loading.</summary>
public sealed class FromStartTimer : Component
{
    [EditorValue]
    internal Label _text = null!;

    protected override void OnActivated() => _text.Text = Clock.Time.ToString(CultureInfo.CurrentCulture);
}
