/*
 * Builds the cheat panel beside the settings, hidden at first, and connects its buttons to one
 * switcher. The switcher is made before the cheat buttons, since their clicks call its methods,
 * and it sits on the settings' root rather than on the hidden panel.
 */
using Hoverfair.Content.Props;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;

namespace Hoverfair.Content.Screens;

/// <summary>The cheats, which appear beside the settings once the secret buttons there have been clicked.</summary>
internal static class DeveloperScreen
{
    private const float Width = 250;
    private const float RowStep = 66;

    /// <returns>The switcher, which still wants the scene's advert module and scenery streaming.</returns>
    public static DeveloperModSwitcher Build(SettingsScreen settings, Respawner respawner)
    {
        SceneObject body = settings
            .Root.AddImage("Developer", Spot.Center(470, -10, 316, 580), Plates.Sheet(Palette.Grey))
            .Object;
        body.Active = false;
        body.AddRibbon("Developer", Spot.Top(0, -6, 210, 58), Palette.Grey);
        SceneObject position = body.AddWell("Position", Spot.Top(0, -92, Width, 76));
        // Every secret part receives a plain button first and then the SecretButton that refers to
        // it. The switcher holds them all, along with the panel and the position text.
        DeveloperModSwitcher cheats = settings.Root.Add(
            new DeveloperModSwitcher
            {
                _buttons = Array.ConvertAll(
                    settings.Secrets,
                    part => part.Add(new SecretButton { _button = part.Add(new Button()) })
                ),
                _currentPositionText = position.AddNote("", Spot.Fill(8)),
                DeveloperPanel = body,
                _respawner = respawner,
            }
        );

        body.AddButton(
            "Previous checkpoint",
            Spot.Top(-65, -170, 120, 58),
            Palette.Blue,
            icon: Icons.Previous
        ).Clicked += cheats.PreviousCheckpoint;
        body.AddButton("Next checkpoint", Spot.Top(65, -170, 120, 58), Palette.Blue, icon: Icons.Next).Clicked +=
            cheats.NextCheckpoint;
        AddCheat(1, $"+{DeveloperModSwitcher.CoinGift}", Palette.Yellow, cheats.GiveCoins, PropPictures.Coin);
        AddCheat(2, $"+{DeveloperModSwitcher.CrystalGift}", Palette.Violet, cheats.GiveCrystals, PropPictures.Crystal);
        AddCheat(3, "Open all levels", Palette.Green, cheats.OpenAllLevels);
        AddCheat(4, "Adverts off", Palette.Teal, cheats.SwitchOffAd);
        AddCheat(5, "Reset progress", Palette.Red, cheats.ResetProgress);
        return cheats;

        // Rows count from 1, because the checkpoint buttons take up the place of row 0: row 1 lies
        // at -176 - 66 = -242 and row 5 at -506. With buttons 58 high, the step of 66 leaves gaps
        // of 8.
        void AddCheat(int row, string text, Color color, Action cheat, Sprite? icon = null) =>
            body.AddButton(text, Spot.Top(0, -176 - row * RowStep, Width, 58), color, text, icon).Clicked += cheat;
    }
}
