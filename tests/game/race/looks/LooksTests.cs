/*
 * Checks what the player and the bots wear by reading the live scene of a headless game. Describe
 * is the common probe: it turns a racer into text such as "Pip in Hair, Halo", which the tests
 * compare after a level start, a respawn, a shop choice or a random draw. The saved look is set
 * before the game starts, while shop choices and draws act on a game that is already running.
 */
using Hoverfair.Game.Race;
using Hoverfair.Game.State;
using Hoverfair.Tools;
using static Hoverfair.Tests.Game.GameProbes;

namespace Hoverfair.Tests.Game;

public sealed class LooksTests
{
    [Fact]
    public void A_level_starts_with_the_saved_look_and_a_respawn_keeps_it()
    {
        using HeadlessHost game = new GameSetup
        {
            Save = save =>
            {
                PlayerData worn = save.PlayerData;
                (worn.CharacterId, worn.BoardId, worn.TrailId) = (3, 5, 3);
                (worn.HeadAccessoryId, worn.ClearHairPlacement, worn.BeltAccessoryId) = (5, true, 2);
            },
        }.Start();
        PlayerViewController view = game.Get<PlayerViewController>();

        // The first pass checks the look a level starts with, the second the look after the
        // respawn at the end of the first pass.
        for (int life = 0; life < 2; life++)
        {
            Assert.Equal("Rusty in Crown, Duck ring", Describe(view.Object));
            Assert.Same(view._trails[3], Assert.Single(view._trails, trail => trail.IsLive));
            BoardMaterialsData finish = view._boards[5];
            Assert.Equal(
                [finish.BottomMaterial, finish.TopMaterial, finish.BorderMaterial],
                view._board._boardRenderer.Materials
            );
            game.Get<Respawner>().Respawn();
            game.RunFor(1);
        }
    }

    [Fact]
    public void The_player_follows_the_shop_at_once()
    {
        using HeadlessHost game = new GameSetup().Start();
        MarketModule market = game.Get<MarketModule>();
        SceneObject player = game.Get<PlayerViewController>().Object;
        (ItemType Kind, int Id, string Look)[] choices =
        [
            (ItemType.HeadAccessory, 3, "Pip in Top hat"),
            (ItemType.BackAccessory, 4, "Pip in Top hat, Wings"),
            (ItemType.Character, 1, "Poppy in Top hat, Wings"),
            (ItemType.HeadAccessory, 6, "Poppy in Hair, Halo, Wings"),
            (ItemType.BackAccessory, 4, "Poppy in Hair, Halo"),
            (ItemType.Character, 0, "Pip in Hair, Halo"),
            (ItemType.HeadAccessory, 2, "Pip in Propeller cap"),
            (ItemType.HeadAccessory, 0, "Pip in Hair"),
        ];

        foreach ((ItemType kind, int id, string look) in choices)
        {
            market.SwitchItem(market.ItemsByType[kind][id]);
            Assert.Equal(look, Describe(player));
        }
    }

    [Fact]
    public void Bots_dress_at_random_and_take_nothing_from_the_player()
    {
        // With 1500 draws a share of 0.30 has a standard deviation of about 0.012, so the band
        // from 0.26 to 0.34 leaves over three of them on either side.
        const int draws = 1500;
        using HeadlessHost game = new GameSetup { Save = save => save.PlayerData.HeadAccessoryId = 1 }.Start();
        game.RunFor(0.5f);
        VisualController bot = game.Scene.FindAll<VisualController>().First(visual => visual.IsRunning);

        List<string> looks = [];
        for (int draw = 0; draw < draws; draw++)
        {
            bot.RandomizeView();
            looks.Add(Describe(bot.Object));
        }

        // Ending in " in Hair" means the hair shows and no accessory does.
        Assert.InRange(looks.Count(look => look.EndsWith(" in Hair")) / (float)draws, 0.26f, 0.34f);
        Assert.Equal(
            Records.MarketData.UnlockedCharacters.Length,
            looks.DistinctBy(look => look.Split(' ')[0]).Count()
        );
        Assert.All(
            looks.Where(look => look.Contains("Halo") || look.Contains("shades")),
            look => Assert.Contains("Hair", look)
        );
        Assert.DoesNotContain(looks, look => look.Contains("Crown") && look.Contains("Hair"));
        Assert.Equal("Pip in Hair, Star shades", Describe(game.Get<PlayerViewController>().Object));
    }

    /// <summary>The one character that shows on a racer, and the hair and accessories that show on it.</summary>
    private static string Describe(SceneObject racer)
    {
        // Fails when no character is showing as well as when two are, so a character left on after
        // a switch is caught.
        CharacterViewController shown = Assert.Single(racer.FindAll<CharacterViewController>(), view => view.IsRunning);
        AccessoriesHolder holder = shown._accessoriesHolder;
        // This order sets the order of names in the text: hair, head, back, belt.
        SceneObject[] things =
        [
            shown._hair,
            .. holder._headAccessory,
            .. holder._backAccessory,
            .. holder._beltAccessory,
        ];
        SceneObject[] worn = [.. things.Where(thing => thing.IsLive)];
        // An accessory left hanging on a character that was worn earlier fails here, even if its
        // name is the expected one.
        Assert.All(worn, thing => Assert.Same(shown, thing.FindAbove<CharacterViewController>()));
        return $"{shown.Object.Name} in {string.Join(", ", worn.Select(thing => thing.Name))}";
    }
}
