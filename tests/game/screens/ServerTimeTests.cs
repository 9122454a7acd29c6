/*
 * Tests how the game fetches the time over HTTP, with a listener inside the test process that
 * answers by hand. The constructor starts the listener before the game, because the game's
 * settings need its address. Serve waits for a request and answers it, and PlayUntil keeps frames
 * going meanwhile. AssertGivenUp is the common ending for the cases where the clock must stay
 * unloaded.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hoverfair.Game.Screens;
using Hoverfair.Game.State;
using Hoverfair.Tools;

namespace Hoverfair.Tests.Game.Screens;

/// <summary>The server clock against a real HTTP server on loopback.</summary>
public sealed class ServerTimeTests : IDisposable
{
    /// <summary>
    /// The tests expect 05:50:35 from this, so the time is taken as written and not shifted by its
    /// offset.
    /// </summary>
    private const string Good = """{"abbreviation": "X", "datetime": "2026-12-20T05:50:35.123456+03:00"}""";

    /// <summary>
    /// Port 0 lets the system pick a free port, so runs do not collide.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<string> _requests = [];
    private readonly HeadlessHost _game;

    public ServerTimeTests()
    {
        _server.Start();
        _game = new GameSetup
        {
            Settings = $$"""{ "worldTimeUrl": "http://{{_server.LocalEndpoint}}/api/ip" }""",
        }.Launch();
        _game.Get<FakeLoader>().Enabled = false;
    }

    private static ServerTime Clock => ServerTime.Instance;

    /// <summary>
    /// The game goes first, so it is no longer asking when the listener closes.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void ItAsksAgainAfterErrorsAndThenCountsOnFromTheAnswer()
    {
        // The request is left unanswered for 100 game seconds, and until an answer comes the clock
        // must report the smallest date.
        _game.RunFor(100);
        Assert.Equal((false, DateTime.MinValue), (Clock.IsTimeLoaded, Clock.GetCurrentDateTime()));

        // A good body under an error status must not be used, and the next answer is not even
        // proper HTTP. Both have to lead to a new request.
        Serve("500 Oops", Good);
        Serve("nonsense", "");
        Serve("200 OK", Good);
        PlayUntil(() => Clock.IsTimeLoaded);
        _game.RunFor(60);

        Assert.Equal(new DateTime(2026, 12, 20, 5, 51, 35), Clock.GetCurrentDateTime(), TimeSpan.FromSeconds(0.1));
        // Exactly three requests: two failures, one success, and none in the minute after it.
        Assert.Equal(Enumerable.Repeat("GET /api/ip HTTP/1.1", 3), _requests);
    }

    [Fact]
    public void AnAnswerThatStartsWithAByteOrderMarkIsRead()
    {
        Serve("200 OK", "\uFEFF" + Good);
        // Waiting for the log entry as well lets a failed read end at the check below instead of
        // running into the time limit.
        PlayUntil(() => Clock.IsTimeLoaded || _game.LogEntries.Any(entry => entry.Message.Contains("world-time")));

        Assert.Equal(new DateTime(2026, 12, 20, 5, 50, 35), Clock.GetCurrentDateTime(), TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// These are not JSON, not an object, or hold a date of the wrong type, with extra text, or
    /// with a month 13. Unlike a failed request, such an answer must not be asked for again.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("\uFEFF<html>")]
    [InlineData("null")]
    [InlineData("""{"datetime": 5}""")]
    [InlineData("""{"datetime": "on 2026-12-20T05:50:35"}""")]
    [InlineData("""{"datetime": "2026-13-40T05:50:35"}""")]
    public void ANonsenseAnswerLeavesTheClockUnloadedForGood(string answer)
    {
        Serve("200 OK", answer);
        PlayUntil(() => _game.LogEntries.Any(entry => entry.Message.Contains("world-time")));

        AssertGivenUp();
    }

    [Fact]
    public void ItGivesUpWhenTheNetworkIsGoneAfterAnError()
    {
        // Waits until the request is on its way, so the network disappears between the question
        // and its answer.
        PlayUntil(_server.Pending);
        _game.Platform.HasNetwork = false;
        Serve("503 Busy", "");

        AssertGivenUp();
    }

    private void AssertGivenUp()
    {
        // Twenty game seconds give a retry time to fall due, and the short sleeps give it real
        // time to reach the listener, where Pending would show it.
        for (int i = 0; i < 20; i++)
        {
            _game.RunFor(1);
            Thread.Sleep(5);
        }
        Assert.Equal((false, false), (Clock.IsTimeLoaded, _server.Pending()));
    }

    /// <summary>Runs the game until it has sent a request, and answers that.</summary>
    private void Serve(string status, string body)
    {
        PlayUntil(_server.Pending);
        using TcpClient client = _server.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        _requests.Enqueue(reader.ReadLine()!);
        // Reads the headers up to the empty line. Closing a connection with unread input can reset
        // it, and the answer could be lost.
        while (reader.ReadLine() is { Length: > 0 }) { }
        client
            .GetStream()
            .Write(
                Encoding.UTF8.GetBytes(
                    $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"
                )
            );
    }

    /// <summary>The request lives in real time, so the frames must not run away from it.</summary>
    private void PlayUntil(Func<bool> condition) =>
        _game.RunUntil(
            () =>
            {
                Thread.Sleep(1);
                return condition();
            },
            seconds: 120
        );
}
