using System.Text.Json.Nodes;
using Hoverfair.Engine.Storage;
using Hoverfair.Sdk;

namespace Hoverfair.Desktop.Tests;

/// <summary>A data folder of the test's own: starts the real executable on it, and reads what the game has written.</summary>
internal sealed class Installation : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("hoverfair-").FullName;

    public string Log => Read(LogFile.Name);

    public static Child Run(string[] arguments, params (string, string?)[] environment) =>
        Run(typeof(Launcher), arguments, environment);

    public Child Start(VirtualScreen screen, Quality quality = Quality.Low, params (string, string?)[] environment) =>
        Run(Arguments(screen, quality), [screen.Display, .. environment]);

    public Child StartProbe(VirtualScreen screen, Quality quality) =>
        Run(typeof(Probe), Arguments(screen, quality), screen.Display);

    /// <summary>A number in the save file as it is now; null while it has none.</summary>
    public int? Saved(string record, string property) =>
        Read(DataFolder.SaveFileName) is { Length: > 0 } text
            ? (int?)JsonNode.Parse(text)![$"{record}_v0.1"]?[property]
            : null;

    /// <summary>The values of the analytics events of one name. A line that is still being written is left out.</summary>
    public JsonNode?[] Events(string name) =>
        [
            .. Read(AnalyticsJournal.FileName)
                .Split('\n')[..^1]
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => (string?)entry["event"] == name)
                .Select(entry => entry["value"]),
        ];

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    private static Child Run(Type inProgram, string[] arguments, params (string, string?)[] environment) =>
        new("dotnet", [inProgram.Assembly.Location, .. arguments], environment);

    private string[] Arguments(VirtualScreen screen, Quality quality) =>
        ["--data-dir", Folder, "--window", $"{screen.Size}", "--quality", $"{quality}"];

    /// <summary>Through another program, since .NET would take a lock on the file that could make the game's write fail.</summary>
    private string Read(string name)
    {
        using var cat = new Child("sh", ["-c", "cat \"$0\" && echo", Path.Combine(Folder, name)]);
        cat.WaitForExit();
        return string.Join('\n', cat.Output);
    }
}
