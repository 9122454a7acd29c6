using System.Globalization;
using Hoverfair.Engine.Widgets;

namespace Hoverfair.Game.Screens;

/// <summary>Numbers and times as the screens write them, the same in every culture.</summary>
internal static class LabelTexts
{
    public static void ShowNumber(this Label label, int number) =>
        label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows minutes and seconds. It makes no garbage while they stay the same, so it may be called every frame.</summary>
    public static void ShowTime(this Label label, int minutes, int seconds)
    {
        Span<char> text = [Digit(minutes / 10), Digit(minutes % 10), ':', Digit(seconds / 10), Digit(seconds % 10)];
        if (!text.SequenceEqual(label.Text))
            label.Text = new string(text);

        static char Digit(int value) => (char)('0' + value);
    }
}
