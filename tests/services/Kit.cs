using System.Text.Json;
using Hoverfair.Content.Services;
using Hoverfair.Engine.Input;
using Hoverfair.Sdk;
using Microsoft.Extensions.DependencyInjection;
using Orvanta.Services;
using Orvanta.Services.Ads;

namespace Hoverfair.Services.Tests;

/// <summary>Starts the kit as the game ships it, in a scene that holds nothing else.</summary>
internal sealed record Kit
{
    public Action<OrvantaSettings>? Settings { get; init; }
    public string? SettingsFile { get; init; }

    /// <summary>Takes the place of the placeholder adverts.</summary>
    public ScriptedMediation? Mediation { get; init; }

    public Action<Scene> Build { get; init; } = KitObjects.Build;
    public Action<AppDefinition>? Adjust { get; init; }
    public HeadlessOptions Options { get; init; } = new();

    /// <summary>Settings under which an interstitial can be shown at any time.</summary>
    public static void NoCooldown(OrvantaSettings settings) =>
        settings.firstSessionInterstitialPlayCooldown = settings.interstitialPlayCooldown = 0;

    /// <summary>Returns before the first frame.</summary>
    public HeadlessHost Launch()
    {
        var app = new AppDefinition { Version = "1.2", Scenes = { new SceneDefinition("Boot", Build) } };
        app.Services.AddLocalServices();
        if (Mediation is not null)
            app.Services.AddSingleton<IAdMediation>(Mediation);
        KitSetup.Register(app);
        app.Resources.Set(OrvantaSettings.ResourcePath, AdjustedSettings);
        Adjust?.Invoke(app);
        return new HeadlessHost(app, Options with { Prepare = WriteSettingsFile });
    }

    /// <summary>Returns when the services have had their first answers.</summary>
    public HeadlessHost Start()
    {
        HeadlessHost host = Launch();
        host.RunFrames(5);
        return host;
    }

    private OrvantaSettings AdjustedSettings()
    {
        OrvantaSettings settings = KitSetup.Settings();
        Settings?.Invoke(settings);
        return settings;
    }

    private void WriteSettingsFile(HeadlessPlatform device)
    {
        if (SettingsFile is not null)
            File.WriteAllText(Path.Combine(device.DataFolder, LocalSettings.FileName), SettingsFile);
    }
}

/// <summary>Steps that the tests of the kit share.</summary>
internal static class KitSteps
{
    extension(HeadlessHost host)
    {
        public AdsService Ads => host.Get<AdsService>();
        public LocalAdMediation Placeholders => host.Runtime.Get<LocalAdMediation>();
        public IEnumerable<string> Lines => host.LogEntries.Select(entry => entry.Message);

        public bool IsRunningAloud =>
            host.Runtime is { IsSuspended: false, Clock.Scale: 1, Audio: { MasterVolume: 1, IsPaused: false } };

        /// <summary>Lets the advert that is open run for a while, presses Escape, and waits for the game to hear of it.</summary>
        public void CloseAdvertAfter(float seconds)
        {
            host.RunFor(seconds);
            host.Tap(Key.Escape);
            host.RunFrames(2);
        }

        public JournalEntry[] Journal(string service, string? name = null) =>
            [
                .. host
                    .Runtime.Get<AnalyticsJournal>()
                    .Read()
                    .Where(entry => entry.Service == service && entry.Event == (name ?? entry.Event)),
            ];

        public JsonElement Sent(string service, string name) =>
            JsonElement.Parse(Assert.Single(host.Journal(service, name)).Value!);
    }
}
