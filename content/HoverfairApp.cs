/*
 * Builds the single description of the game that a host receives: Define starts a fresh
 * AppDefinition, adds assemblies, scenes, services and resources to it step by step, and returns
 * it filled.
 */
using Hoverfair.Content.Racers;
using Hoverfair.Content.Scenes;
using Hoverfair.Content.Services;
using Hoverfair.Game.State;
using Hoverfair.Sdk;
using Module.General;
using Orvanta.Services;

namespace Hoverfair.Content;

/// <summary>The whole game as a host takes it: the build list, the resources, the services and what runs at launch.</summary>
public static class HoverfairApp
{
    public static AppDefinition Define()
    {
        var app = new AppDefinition
        {
            ProductName = "Hoverfair",
            Version = typeof(HoverfairApp).Assembly.GetName().Version!.ToString(3),
        };
        // Each type here only stands for the assembly that contains it, so any type of that
        // assembly would serve as well.
        app.Assemblies.AddRange(
            new[]
            {
                typeof(Runtime),
                typeof(SelfInstancingMono),
                typeof(OrvantaSettings),
                typeof(SaveManager),
                typeof(HoverfairApp),
            }.Select(type => type.Assembly)
        );
        app.Scenes.AddRange([
            BootScene.Definition,
            .. GameplayScene.Levels,
            OpeningScene.Definition,
            GameplayScene.Tutorial,
        ]);
        app.Services.AddLocalServices();
        KitSetup.Register(app);
        FoundationSetup.Register(app);
        BotRacers.RegisterNames(app.Resources);
        return app;
    }
}
