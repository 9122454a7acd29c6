namespace Hoverfair.Tests.Game;

/// <summary>A data folder that outlives one run of the game, for tests that start it again.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hoverfair-").FullName;
    public string SaveFile => System.IO.Path.Combine(Path, Engine.Storage.DataFolder.SaveFileName);
    public HeadlessOptions Options => new() { DataFolder = Path };

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
