/*
 * Adds the bonus components to a child of the player and connects them to their buttons and masks.
 * The player must already carry its HoverBoardController and Respawner, since both are looked up
 * here.
 */
using Hoverfair.Engine.Widgets;
using Hoverfair.Game.Race;
using Hoverfair.Game.Screens;

namespace Hoverfair.Content.Racers;

/// <summary>Connects the three bonus buttons to the player.</summary>
public static class Bonuses
{
    private const string File = "race/bonuses.json";

    public static void Build(
        SceneObject player,
        (Button Button, Image Mask) coins,
        (Button Button, Image Mask) jump,
        Button teleport,
        MarketHandler market
    )
    {
        SceneObject bonuses = player.AddChild("Bonuses");
        HoverBoardController board = player.Get<HoverBoardController>();
        jump.Mask.Enabled = false;
        // Board and jumper refer to each other, so the jumper is created with the board and then
        // stored on it. The manager below reads it back from the board, so this must come first.
        board._doubleJumper = bonuses.Add(
            new DoubleJumper { _controller = board, _activeBonusMask = jump.Mask }.Tuned(File, "doubleJump")
        );
        // The initialiser runs before the outer Add, so the multiplier and the skiper join the
        // object ahead of the manager.
        bonuses.Add(
            new BonusManager
            {
                _market = market,
                _coinMultiplierButton = coins.Button,
                _doubleJumpButton = jump.Button,
                _teleportButton = teleport,
                _coinMutiplierBonus = bonuses.Add(
                    new CoinMultiplier { _activeBonusMask = coins.Mask }.Tuned(File, "coinMultiplier")
                ),
                _doubleJumper = board._doubleJumper,
                _checkpointSkiper = bonuses.Add(new CheckpointSkiper { _respawner = player.Get<Respawner>() }),
            }.Tuned(File, "buttons")
        );
    }
}
