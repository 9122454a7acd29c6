/*
 * Builds the settings panel as three rows made by AddRow: two switches and a volume slider. The
 * switches and the slider are handed to a SettingsPanel, while volume changes also go straight to
 * the audio output through SetMasterVolume. The returned record gives the caller the close button
 * and the parts that serve as secret buttons.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Screens;

/// <summary>The settings panel, which is also the pause screen.</summary>
/// <param name="Secrets">Parts that do not look like buttons; a click on each of them opens the developer panel.</param>
internal sealed record SettingsScreen(SceneObject Root, Button Close, SceneObject[] Secrets)
{
    private const float RowStep = 94;

    public static SettingsScreen Build(SceneObject canvas)
    {
        Panel panel = canvas.AddPanel("Settings", Spot.Center(0, -10, 560, 424), Palette.Blue);
        (SceneObject musicRow, SceneObject musicIcon) = AddRow(panel.Body, 0, "Music", Icons.Music);
        (SceneObject soundRow, SceneObject soundIcon) = AddRow(panel.Body, 1, "Sounds", Icons.Sparkle);
        (SceneObject volumeRow, _) = AddRow(panel.Body, 2, "Volume", Icons.Speaker);
        Label version = panel.Body.AddNote(
            $"Hoverfair {typeof(HoverfairApp).Assembly.GetName().Version!.ToString(3)}",
            Spot.Bottom(0, 52, 200, 30),
            18
        );

        Spot switchSpot = Spot.Right(-86, 0, 128, 50);
        (Button music, Image musicOff) = musicRow.AddToggle("Music switch", switchSpot);
        (Button sounds, Image soundsOff) = soundRow.AddToggle("Sound switch", switchSpot);
        Slider volume = volumeRow.AddSlider("Volume slider", Spot.Right(-142, 0, 232, 32), Palette.Green);
        // Subscribed before the SettingsPanel is added, so that no change it makes to the slider
        // can come too early for the handler.
        volume.ValueChanged += SetMasterVolume;
        panel.Root.Add(
            new SettingsPanel
            {
                _musicSound = music,
                _muteMusicImage = musicOff,
                _fxSound = sounds,
                _muteFxImage = soundsOff,
                _volumeSlider = volume,
            }.Tuned("screens/panels.json", "settings")
        );
        return new SettingsScreen(panel.Root, panel.Body.AddCloseButton(), [musicIcon, soundIcon, version.Object]);
    }

    /// <summary>
    /// Turns decibels into a linear factor: 0 gives 1, -20 gives 0.1.
    /// </summary>
    private static void SetMasterVolume(float decibels) =>
        Runtime.Current.Audio.MasterVolume = MathF.Pow(10, decibels / 20);

    private static (SceneObject Row, SceneObject Icon) AddRow(SceneObject body, int index, string name, Sprite icon)
    {
        // Rows centre at y -112, -206 and -300; with a height of 82 that leaves 12 between them.
        SceneObject row = body.AddWell(name, Spot.Top(0, -112 - index * RowStep, 484, 82));
        row.AddLabel(name, Spot.Left(150, 0, 130, 44), 30).AlignedTo(Anchor.Left);
        return (row, row.AddIcon("Icon", Spot.Left(44, 0, 56, 56), icon).Object);
    }
}
