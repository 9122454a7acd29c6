/*
 * Checks on the real disk that a data folder admits one game at a time, refuses to start where it
 * cannot write, and gives back what was stored, even from a damaged file. Each test has a
 * temporary directory of its own, which Dispose deletes afterwards. A restart is played by
 * disposing one DataFolder and then opening another on the same path; without the disposal the
 * second would be turned away.
 */
using Hoverfair.Engine.Storage;

namespace Hoverfair.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _path = Directory.CreateTempSubdirectory("hoverfair-").FullName;

    private string SavePath => Path.Combine(_path, DataFolder.SaveFileName);

    public void Dispose() => Directory.Delete(_path, recursive: true);

    [Fact]
    public void ASecondGameIsTurnedAwayUntilTheFirstHasEnded()
    {
        using (new DataFolder(_path))
            Assert.Contains("already running", Assert.Throws<StorageException>(() => new DataFolder(_path)).Message);

        new DataFolder(_path).Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenOrAFileThatCannotBeOpenedStopsTheGame()
    {
        string file = Path.Combine(_path, "file");
        File.WriteAllText(file, "");
        Assert.StartsWith("Cannot write", Assert.Throws<StorageException>(() => new DataFolder(file)).Message);

        Directory.CreateDirectory(SavePath);
        Assert.StartsWith(
            $"Cannot open {SavePath}",
            Assert.Throws<StorageException>(() => new DataFolder(_path)).Message
        );

        Directory.Delete(SavePath);
        // Opening works once the obstacle is gone, so the failed attempt left no lock behind.
        new DataFolder(_path).Dispose();
    }

    [Fact]
    public void PreferencesComeBackWithTheirTypes()
    {
        using (var first = new DataFolder(_path))
        {
            first.Preferences.SetInt("count", -3);
            first.Preferences.SetFloat("share", 0.1f);
            first.Preferences.SetFloat("odd", float.NaN);
            first.Preferences.SetText("a \"key\"", "line\nbreak ü");
            first.Preferences.SetInt("gone", 1);
            first.Preferences.Remove("gone");
        }

        using var second = new DataFolder(_path);
        Preferences preferences = second.Preferences;
        // Comparing tuples goes through float.Equals, for which NaN equals itself, unlike the ==
        // operator.
        Assert.Equal(
            (-3, 0.1f, float.NaN),
            (preferences.GetInt("count"), preferences.GetFloat("share"), preferences.GetFloat("odd"))
        );
        Assert.Equal("line\nbreak ü", preferences.GetText("a \"key\""));
        Assert.False(preferences.Has("gone"));
        // share was stored as a float and count as an int, so asking for another type gives the
        // fallback.
        Assert.Equal((9, "none"), (preferences.GetInt("share", 9), preferences.GetText("count", "none")));
    }

    [Fact]
    public void AnUnreadableValueComesFromTheBackupAndTheOthersStayAsStored()
    {
        using (var first = new DataFolder(_path))
        {
            first.SaveFile.Save("best", new Score { Points = 1 });
            first.SaveFile.Save("all", new Score[] { new() { Points = 2 } });
        }
        // 1e99 does not fit an int, so best must come from the backup; all is readable despite its
        // unknown property and keeps 5; new is no Score and has no backup, so it loads as null.
        const string Damaged =
            """{"best": {"Points": 1e99}, "all": [{"Points": 5, "Unknown": [0]}], "new": 4, "foreign": [1,  2]}""";
        File.WriteAllText(SavePath, Damaged);

        using var second = new DataFolder(_path);
        Assert.Equal(1, second.SaveFile.Load<Score>("best")!.Points);
        Assert.Equal(5, second.SaveFile.Load<Score[]>("all")!.Single().Points);
        Assert.Null(second.SaveFile.Load<Score>("new"));
        second.SaveFile.Save("best", new Score());

        // Saving best rewrites the file, yet the foreign value keeps even its two blanks.
        Assert.Contains("\"foreign\": [1,  2]", File.ReadAllText(SavePath));
        Assert.Equal(Damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_path, "*damaged*"))));
    }

    public sealed class Score
    {
        public int Points { get; set; }
    }

    public sealed class ScoreType() : ObjectSaveType<Score>(nameof(Score.Points));

    public sealed class ScoreArrayType() : ArraySaveType<Score>(ScoreType.Registered);
}
