/*
 * Exercises two development tools in a headless host: one steps a camera round the bots and skips
 * them ahead, the other logs the size of the textures in use. Both are built by hand with small
 * inputs, so the expected results can be worked out directly.
 */
using Hoverfair.Engine.Graphics;
using Hoverfair.Game.Race;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Game.Tests.Race;

public sealed class TestToolsTests
{
    [Fact]
    public void TheBotCameraStepsRoundTheBotsAndSkipsTheOneInViewNoFurtherThanTheFinish()
    {
        using HeadlessHost game = new GameSetup().Start();
        AiRespawner[] bots = [.. game.Get<BotSpawner>().BotsPool.Take(3).Select(bot => bot.Respawner)];
        // With only two checkpoints, 1 is the highest index that a skip can reach.
        Checkpoint[] checkpoints = game.Get<ProgressModule>().CheckPoints[..2];
        SceneObject camera = game.Scene.Add("Bot camera");
        TestBuildScript tool = camera.Add(
            new TestBuildScript
            {
                _cameraTransform = camera,
                _cameraPositions = [.. bots.Select(bot => bot.Object)],
                _respawners = bots,
                _checkpoints = checkpoints,
            }
        );

        // Stepping back from the first bot wraps round to the third. Its first skip goes from 0 to
        // 1 and the second stays at 1, which gives [0, 0, 1].
        tool.PreviousCameraPosition();
        tool.SkipCheckpoint();
        tool.SkipCheckpoint();
        game.RunFrames();

        Assert.Equal([0, 0, 1], bots.Select(bot => bot.CurrentCheckpointIndex));
        Assert.Equal(checkpoints[1].RespwanPostition.Position.X, camera.Position.X, 5f);

        // Stepping on from the last bot wraps to the first again.
        tool.NextCameraPosition();
        game.RunFrames();
        Assert.Equal(bots[0].Object.Position.X, camera.Position.X, 5f);
    }

    [Fact]
    public void TheTextureBudgetCountsASharedTextureOnce()
    {
        // 16 x 8 pixels at 4 bytes each make 512. Counting the texture once per renderer would
        // give 1024, and the plain material must add nothing.
        var material = new Material { Texture = new Texture(16, 8, _ => { }) };
        using var host = HeadlessHost.WithScene(
            scene =>
            {
                scene.Add("One").Add(new MeshRenderer { Materials = [material, Material.Plain] });
                scene.Add("Other").Add(new MeshRenderer { Materials = [material] });
                scene.Add("Tool").Add(new TextureBudgetDebuger());
            },
            new HeadlessOptions { LogLevel = LogLevel.Debug }
        );

        host.RunFor(0.1f);

        Assert.Equal("512", host.LogEntries[^1].Message);
    }
}
