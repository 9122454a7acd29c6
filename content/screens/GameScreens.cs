/*
 * Builds one canvas that holds the race display and the panels above it, then wires them together.
 * Build makes the display first, then the panels from back to front, and gives their buttons and
 * roots to the UIHandler. After that it adds the fade behind open panels and the feedback, both of
 * which work from a list taken at that moment, so their place after the panels matters. The parts
 * that the rest of the scene needs go back in a ScreenParts.
 */
using Hoverfair.Content.Effects;
using Hoverfair.Content.Track;
using Hoverfair.Engine.Graphics;
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;

namespace Hoverfair.Content.Screens;

/// <summary>The whole interface of a gameplay scene: the race display, the panels above it, and the hub that opens them.</summary>
public static class GameScreens
{
    /// <summary>
    /// The counters read the same file under the key "counter"; the keys used here are "bounce" and
    /// "confetti".
    /// </summary>
    private const string Tuning = "screens/display.json";

    /// <summary>Tips an emitter's up axis to +X, a little above the level.</summary>
    private static readonly Vector3 DownTheTrack = new(0, 0, -80);

    public static ScreenParts Build(Scene scene, Level level, SceneObject player)
    {
        SceneObject canvas = scene.Add(WidgetBuilding.NewCanvas("Screens"));
        // One instance serves the prestige screen and, through the returned parts, the rest of the
        // scene.
        PrestigeHolder prestigeHolder = canvas.Add(new PrestigeHolder());
        SceneObject display = canvas.AddStretched("Race display");
        // Riding is a layer inside the display. What must fade behind a panel belongs in it; what
        // must stay in view belongs directly in the display.
        SceneObject riding = display.AddStretched("Riding");
        RideControls controls = RideControls.Build(riding);
        // The coin and crystal counters go on the display itself, beside the riding layer, and so
        // escape its fade.
        MenuButtons menu = MenuButtons.Build(riding, counters: display);
        RaceProgress.Build(riding, level, player);

        // From the back to the front: what can open by itself lies above what the player opens.
        (LevelSelectPanel levels, Button closeLevels) = LevelListScreen.Build(canvas);
        (SceneObject calendar, Button closeCalendar) = CalendarScreen.Build(canvas, menu.Calendar.Object);
        MarketHandler shop = ShopScreen.Build(canvas, display);
        WheelScreen wheel = WheelScreen.Build(canvas);
        GiftPanel timedGift = GiftScreen.Build(canvas);
        SettingsScreen settings = SettingsScreen.Build(canvas);
        // The prestige panel has to exist before the finish screen, which takes it as an argument.
        PrestigePanel prestige = PrestigeScreen.Build(canvas, level, prestigeHolder);
        FinishPanel finish = FinishScreen.Build(canvas, level, prestige);
        CheckpointBreakPanel boardOffer = BoardOfferScreen.Build(canvas);
        AdBreakPanel adBreak = CountdownScreens.BuildAdvertBreak(canvas);
        NetworkWarningPanel networkWarning = CountdownScreens.BuildNetworkWarning(canvas);

        // These seven panels each get a BannerDependensPanel when the list below is filled.
        // Settings, prestige, the advert break and the network warning do without one, so a new
        // panel must be added here if it needs the component.
        SceneObject[] tallPanels =
        [
            levels.Object,
            calendar,
            shop.Object,
            wheel.Root,
            timedGift.Object,
            finish.Object,
            boardOffer.Object,
        ];
        UIHandler hub = canvas.Add(
            new UIHandler
            {
                _openLevelsPanel = menu.Levels,
                _closeLevelsPanel = closeLevels,
                _settingsButton = menu.Settings,
                _closeSettingsButton = settings.Close,
                _marketButton = menu.Shop,
                _pikerWheelButton = menu.Wheel,
                _pikerWheelCloseButton = wheel.Close,
                _dailyGiftsButton = menu.Calendar,
                _dailyGiftsButtonCloseButton = closeCalendar,
                _coinAddButton = menu.Coins,
                _crystalAddButton = menu.Crystals,
                _coinAddButtonPickerWheel = wheel.CoinTopUp,
                _crystalAddButtonPickerWheel = wheel.CrystalTopUp,
                _holidayCoinButton = menu.HolidayCoins,
                _levelsPanel = levels,
                _finishPanel = finish,
                _prestigePanel = prestige,
                _settingsPanel = settings.Root,
                _pikerWheelPanel = wheel.Root,
                _dailyGiftsPanel = calendar,
                _marketPanel = shop,
                _bannerDependensPanels = [.. tallPanels.Select(panel => panel.Add(new BannerDependensPanel()))],
            }
        );
        // The calendar's two clicks are connected here by hand; the hub's other buttons are passed
        // to it as references alone.
        menu.Calendar.Clicked += hub.OpenDayliGiftsPanel;
        closeCalendar.Clicked += hub.CloseDayliGiftsPanel;
        OfferButtons.Build(riding, timedGift);
        // The children are copied into an array here, so a panel added to the canvas later would
        // not fade the display. The display is left out because it is a child too, and would hold
        // the fade on for as long as it was active.
        ClearAwayBehind([.. canvas.Children.Except([display, networkWarning.Object])], riding);
        AddFeedback(scene, canvas);

        // The bonus buttons are built this late and still fade, because the fade sits on the
        // riding layer and not on a list of its children.
        return new ScreenParts
        {
            Display = riding,
            Controls = controls,
            HomeButton = menu.Levels.Object,
            Bonuses = BonusButtons.Build(riding),
            Shop = shop,
            PrestigeHolder = prestigeHolder,
            Finish = finish,
            BoardOffer = boardOffer,
            AdBreak = adBreak,
            NetworkWarning = networkWarning,
            Developer = DeveloperScreen.Build(settings, player.Get<Respawner>()),
        };
    }

    /// <summary>Of the race display, only the wallet stays in view while a panel is open.</summary>
    private static void ClearAwayBehind(SceneObject[] panels, SceneObject riding) =>
        riding.Add(new FadedWhile(() => Array.Exists(panels, static panel => panel.Active)));

    /// <summary>The bounce of every view that asks for one, and confetti at the checkpoints.</summary>
    private static void AddFeedback(Scene scene, SceneObject canvas)
    {
        // The search runs once, so a bouncing view added to the scene later is not in the list.
        // The cast is needed to reach Object through the interface, and it throws if an
        // implementer is not a Component.
        canvas.Add(
            new BouncablesInstaller
            {
                BouncableHolder = [.. scene.FindAll<IBouncable>().Cast<Component>().Select(view => view.Object)],
            }
        );
        canvas.Add(new BounceHandler().Tuned(Tuning, "bounce"));

        SceneObject confetti = scene.Add("Checkpoint confetti");
        // The up axis (0, 1) turned by -80 degrees becomes about (0.98, 0.17): nearly level, with
        // a slight rise.
        confetti.LocalEuler = DownTheTrack;
        // The emitter is added while the initializer runs, so it is on the object before the
        // handler that refers to it.
        confetti.Add(
            new VisualFxHandler
            {
                _checkPointParticle = confetti.Add(new ParticleEmitter { Style = Particles.Confetti }),
            }.Tuned(Tuning, "confetti")
        );
    }
}
