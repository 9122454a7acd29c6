/*
 * Asks the server clock for the time on each click and writes the answer, or a failure text, into
 * a label.
 */
using System.Globalization;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Game.Race;

/// <summary>Shows the server clock's reading at the press of a button.</summary>
public sealed class ServerTimeTest : Component
{
    [EditorValue]
    internal Button _getTimeTriggerButton = null!;

    [EditorValue]
    internal Label _timeText = null!;

    protected override void OnActivated() => _getTimeTriggerButton.Clicked += ShowTime;

    protected override void OnDeactivated() => _getTimeTriggerButton.Clicked -= ShowTime;

    private void ShowTime()
    {
        DateTime now = ServerTime.Instance.GetCurrentDateTime();
        // A default DateTime, midnight on the first day of year 1, is treated as no reading; other
        // values are formatted for the current culture.
        _timeText.Text = now == default ? "No Connction" : now.ToString(CultureInfo.CurrentCulture);
    }
}
