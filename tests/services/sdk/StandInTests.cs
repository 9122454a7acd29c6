/*
 * The local replacements for outside services are checked here: the settings file, the remote
 * configuration, the analytics journal and the web requests. Tests that need files use a temporary
 * folder, and those that need a server use a listener on the loopback address. Listen starts that
 * listener and gives its address, and Serve answers a single request on it. xUnit creates and
 * disposes the class for each test, so neither folder nor port is shared.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hoverfair.Engine.Network;
using Hoverfair.Sdk;

namespace Hoverfair.Services.Tests;

public sealed class StandInTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hoverfair-");
    /// <summary>
    /// Port 0 lets the system pick a free one, so tests running side by side do not collide.
    /// Nothing listens until Listen is called.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, port: 0);

    public void Dispose()
    {
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("{\n\"keys\": { \"attribution\": SECRET } }", "line 2, at $.keys.attribution")]
    [InlineData("""{ "netwrok": "online" }""", "$.netwrok")]
    [InlineData("""{ "network": "sometimes" }""", "$.network")]
    [InlineData("""{ "ads": null }""", "$.ads")]
    [InlineData("""{ "ads": { "rewardedSeconds": -1 } }""", "cannot be negative")]
    [InlineData("""{ "worldTimeUrl": "http://time.example/api/ip" }""", "must be an https address")]
    [InlineData("null", "one JSON object")]
    public void BadSettingsFileGivesOneLineThatPointsAtTheFault(string text, string hint)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, LocalSettings.FileName), text);

        string message = Assert.Throws<SettingsException>(() => LocalSettings.Read(_folder.FullName)).Message;

        Assert.Contains(hint, message);
        // The message must stay on one line and must not quote the file's text, since a key may
        // stand right at the fault, as in the first row.
        Assert.DoesNotMatch("\n|SECRET", message);
    }

    /// <summary>
    /// Only "system" follows the platform's network. "online" works without one, and "offline"
    /// fails even with one.
    /// </summary>
    [Theory]
    [InlineData("online", false, "90")]
    [InlineData("system", true, "90")]
    [InlineData("system", false, "no network")]
    [InlineData("offline", true, "no network")]
    public void RemoteConfigurationComesFromTheSettingsWhenTheNetworkIsUp(string mode, bool hasNetwork, string expected)
    {
        using HeadlessHost host = new Kit
        {
            SettingsFile = $$"""{ "network": "{{mode}}", "remoteConfig": { "ad_interval": 90 } }""",
        }.Launch();
        host.Platform.HasNetwork = hasNetwork;
        IRemoteConfig config = host.Runtime.Get<IRemoteConfig>();
        string? heard = null;

        config.Initialize(new RemoteConfigOptions("client"));
        config.Activate();
        // Success and failure both write to the same variable. The fallback "45" would show up if
        // the fetch succeeded without bringing the setting, and the number 90 is read as text.
        config.Fetch(() => heard = config.GetText("ad_interval", "45"), error => heard = error);
        // The answer must not arrive within the call, only once the host has run on.
        Assert.Null(heard);
        host.RunFor(2);

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void JournalKeepsEveryValueOnItsLineAndStaysWithinItsCap()
    {
        using var journal = new AnalyticsJournal(new HeadlessPlatform(_folder.FullName));
        // JSON with odd spacing or a line break, broken JSON, a bare number and null must each
        // come back unchanged, and the line break must not split an entry in two.
        string?[] values = ["""{"a" : 1}""", "{\"a\":\n1}", "{broken", "5", null];
        Array.ForEach(values, value => journal.Write("service", "event", value));
        Assert.Equal(values, journal.Read().Select(entry => entry.Value));

        string filler = new('x', 1000);
        // More than three million characters are written to push the journal over its limit. The
        // newest entry must survive, and the files together may hold between one and two times the
        // limit, so older entries are let go.
        for (int i = 0; i < 3500; i++)
            journal.Write("service", $"{i}", filler);

        Assert.Equal("3499", journal.Read()[^1].Event);
        Assert.InRange(
            _folder.GetFiles().Sum(file => file.Length),
            AnalyticsJournal.LargestFileBytes,
            2 * AnalyticsJournal.LargestFileBytes
        );
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("503 Service Unavailable", false)]
    public async Task WorldTimeIsAskedAtTheAddressOfTheSettings(string status, bool succeeds)
    {
        using HeadlessHost host = new Kit { SettingsFile = $$"""{ "worldTimeUrl": "{{Listen()}}" }""" }.Launch();
        // Accepting a client blocks its thread, so the server runs on another one while this
        // thread keeps the host's frames going. The listener is already up, because Listen ran
        // while the settings text was built. Its plain http address is on the loopback interface
        // and is taken, unlike the http address refused above.
        Task<string> served = Task.Run(() => Serve(status, "noon"));

        Task<WebAnswer> fetch = host.Runtime.Get<IWorldTime>().Fetch();
        while (!fetch.IsCompleted)
            host.RunFrames();

        Assert.Equal("GET /api/ip HTTP/1.1", await served);
        WebAnswer answer = await fetch;
        // A failed answer carries empty text, even though the server did send a body.
        Assert.Equal((succeeds, succeeds ? "noon" : ""), (answer.IsSuccess, answer.Text));
    }

    [Fact]
    public async Task RequestThatIsNeverAnsweredFailsAtItsTimeLimit()
    {
        // The listener is started but nobody accepts or answers, so only the limit of 50
        // milliseconds can end the request.
        WebAnswer answer = await Web.Get(Listen(), TimeSpan.FromMilliseconds(50));

        Assert.StartsWith("No answer within", answer.Error);
    }

    private Uri Listen()
    {
        // The endpoint holds the real port only after the start; read earlier, it would still say
        // 0.
        _server.Start();
        return new Uri($"http://{_server.LocalEndpoint}/api/ip");
    }

    /// <summary>Answers one request and gives its first line.</summary>
    private string Serve(string status, string body)
    {
        using TcpClient client = _server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        string first = request.ReadLine()!;
        // The rest of the request's head is read up to the blank line, or to the end of the
        // stream, before the answer is written.
        while (request.ReadLine() is { Length: > 0 }) { }
        // The length counts characters, which equals the number of bytes only as long as the body
        // is plain ASCII.
        client
            .GetStream()
            .Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return first;
    }
}
