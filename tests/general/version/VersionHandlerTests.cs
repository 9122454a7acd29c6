/*
 * Tests what happens at launch when the stored version differs from the application's. Launch
 * registers one handler for each VersionComparer value and can plant a stored version; each
 * handler that is executed notes its comparer in _ran. The tests then compare that list, the
 * overall result and the version left in the preferences.
 */
using Module.General;
using Module.General.VersionHandler;
using static Module.General.VersionHandler.VersionComparer;

namespace Hoverfair.General.Tests;

public class VersionHandlerTests
{
    private readonly List<VersionComparer> _ran = [];

    /// <summary>
    /// The number is major * 1,000,000 + minor * 1,000 + patch, so 1.10.100 gives 1,010,100. An
    /// unreadable part such as "7b" counts as 0, and a fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("1.10.100", 1_010_100)]
    [InlineData("2.0.7b", 2_000_000)]
    [InlineData("1.2.3.4", 1_002_003)]
    [InlineData("", 0)]
    public void VersionBecomesANumber(string version, int number) =>
        Assert.Equal(number, VersionHandler.AppVersionToInt(version));

    /// <summary>
    /// A missing, short, negative or overflowing stored version counts as older: 9999.9.9 would
    /// need 9,999,009,009, more than an int holds. For equal versions not even the Always handler
    /// runs.
    /// </summary>
    [Theory]
    [InlineData(null, VersionComparisonResult.Upgrade, new[] { NotEqual, Greater, Always })]
    [InlineData("1.2", VersionComparisonResult.Upgrade, new[] { NotEqual, Greater, Always })]
    [InlineData("1.-2.3", VersionComparisonResult.Upgrade, new[] { NotEqual, Greater, Always })]
    [InlineData("9999.9.9", VersionComparisonResult.Upgrade, new[] { NotEqual, Greater, Always })]
    [InlineData("1.2.0", VersionComparisonResult.Downgrade, new[] { NotEqual, Less, Always })]
    [InlineData("1.1.9", VersionComparisonResult.Same, new VersionComparer[0])]
    public void HandlersRunForTheChangesThatTheyWant(
        string? stored,
        VersionComparisonResult result,
        VersionComparer[] expected
    )
    {
        using HeadlessHost host = Launch(stored, "1.1.9");

        Assert.Equal(expected, _ran);
        Assert.Equal(result, VersionHandler.VersionComparisonResult);
        Assert.Equal("1.1.9", host.Runtime.Preferences.GetText("Game_VERSION"));
        // The handlers include one for None, which is reported exactly once when the version has
        // changed and not at all when it is the same.
        Assert.Equal(
            expected.Length > 0,
            host.TakeErrorLines() is [var line] && line.EndsWith("has <b>None</b> comparer!")
        );
    }

    [Fact]
    public void MalformedApplicationVersionGoesToTheFailureWindowAndIsNotStored()
    {
        using HeadlessHost host = Launch("1.0.0", "2.0");

        Assert.Single(host.Runtime.Scenes.FindAll<GUILogs>());
        // "2.0" lacks a third part, so the version stored earlier must survive the launch.
        Assert.Equal("1.0.0", VersionHandler.LastVersion);
    }

    private HeadlessHost Launch(string? stored, string version) =>
        Library.Launch(app =>
        {
            app.Version = version;
            app.Resources.Set(
                VersionHandlerSettings.FileName,
                () =>
                    new VersionHandlerSettings
                    {
                        handlers =
                        [
                            .. Enum.GetValues<VersionComparer>().Select(comparer => new Handler(comparer, _ran)),
                        ],
                    }
            );
            // Goes in at the front so that the stored version is in place before the other launch
            // routines run. Null plants nothing, as on a first launch.
            if (stored is not null)
                app.LaunchRoutines.Insert(0, () => VersionHandler.LastVersion = stored);
        });

    private sealed class Handler(VersionComparer comparer, List<VersionComparer> ran) : Asset, IVersionChangeHandler
    {
        public VersionComparer VersionComparer => comparer;

        public void Execute(VersionChangeInfo info) => ran.Add(comparer);
    }
}
