/*
 * Tests which managers run once a host has been built, in what order, and what happens when one
 * fails, declines or is already there. A host's constructor runs the launch routines, so each test
 * adjusts the app definition first, mostly through Library.Launch, and looks at the host
 * afterwards. OnLaunch comes later, while frames run, and the nested Watched classes record
 * whether it was reached. The last test checks the line wrapping of the log window alone, without
 * a host.
 */
using Hoverfair.Content;
using Hoverfair.Engine.Widgets;
using Module.General;
using Module.General.AutoReferences;

namespace Hoverfair.General.Tests;

public class LaunchTests
{
    [Fact]
    public void GameStartsTheSixManagersInOrderBeforeItsFirstScene()
    {
        AppDefinition app = HoverfairApp.Define();
        string[] started = [];
        // Added last, so it runs after the managers have been created. It copies the names at
        // once, and whatever joins the persistent objects later does not show.
        app.LaunchRoutines.Add(() => started = [.. Runtime.Current.Scenes.Persistent.Roots.Select(root => root.Name)]);

        using var host = new HeadlessHost(app);

        Assert.Equal(
            [
                "ObjectPool",
                "VersionHandler",
                "TutorialController",
                "AutoReferencesManager",
                "PerformanceAnalytics",
                "Tooltips",
            ],
            started
        );
        Assert.Same(
            Assert.Single(ContextHandler.GetCurrentContexts()),
            host.Get<AutoReferencesManager>().scriptableObjectReferencesContext
        );
    }

    [Fact]
    public void ManagerThatFailsIsListedInAWindowWhileTheOthersGoOn()
    {
        using HeadlessHost host = Library.Launch(app =>
            app.LaunchOnly(typeof(Failing), typeof(Declining), typeof(Sound))
        );
        // Sound is last in the list, so its existence already shows that the two before it did not
        // stop the launch. Its OnLaunch still waits for frames to run.
        Assert.False(Sound.Instance.WasLaunched);
        host.RunFrames(2);
        Assert.True(Sound.Instance.WasLaunched);
        Assert.False(Failing.Instance.WasLaunched);
        Assert.Empty(host.Runtime.Scenes.FindAll<Declining>());

        // Kept in a variable because the window is gone after the click on Close, and the test
        // still has to ask it whether it was destroyed.
        SceneObject window = host.Get<GUILogs>().Object;
        host.Get<GUILogs>().AddMessage("Later");
        host.RunFrames(2);
        host.Click(Button("Copy all to Clipboard"));
        // Each message ends with an empty line. The (?s) lets the dot run across the lines of the
        // stack trace, and the anchors rule out further messages around the two.
        Assert.Matches(
            @"(?s)^System.InvalidOperationException: No luck\n.*Initialize.*\n\nLater\n\n$",
            host.Platform.Clipboard!.ReplaceLineEndings("\n")
        );

        host.Click(Button("Close"));
        Assert.True(window.IsDestroyed);

        Button Button(string caption) => window.FindAll<Button>().Single(button => button.Object.Name == caption);
    }

    [Fact]
    public void ManagerThatIsAlreadyThereIsUsedAndASecondOneIsRefused()
    {
        var present = new Sound();
        using HeadlessHost host = Library.Launch(app =>
        {
            // LaunchOnly replaces the routine at index 0, so it has to come before the insertion;
            // the other way round it would overwrite the routine that adds the present manager.
            app.LaunchOnly(typeof(Sound));
            app.LaunchRoutines.Insert(0, () => Runtime.Current.Scenes.Active.Add("Present").Add(present));
        });

        Sound second = host.Scene.Add("Second").Add(new Sound());
        second.Initialize();

        Assert.Same(present, Sound.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Equal([$"Singleton {typeof(Sound).FullName} already exists!"], host.TakeErrorLines());
    }

    [Fact]
    public void MissingSettingsAndTemplatesAreMadeUpFor()
    {
        using HeadlessHost host = Library.Launch(app => app.Resources.Remove(SelfInstancingPrefabs.FileName));

        // Reading it twice shows that the substitute is made once and kept, not made anew for each
        // access.
        Assert.Same(SelfInstancingPrefabs.Instance, SelfInstancingPrefabs.Instance);
        Assert.Null(host.Get<AutoReferencesManager>().scriptableObjectReferencesContext);
        Assert.Empty(host.LogEntries);
    }

    /// <summary>
    /// The width is 10, but the pieces vary: the first text gives 10, 11 and 4 characters, and the
    /// second line of the other gives 9 and 2. A space precedes each inserted break, not the one
    /// already there.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdefghijkABCD", "0123456789 \nabcdefghijk \nABCD")]
    [InlineData("01234\nabcdefghijk", "01234\nabcdefghi \njk")]
    public void LongLinesAreWrapped(string message, string expected) =>
        Assert.Equal(expected, GUILogs.Wrap(message, 10));

    /// <summary>
    /// Each subclass passes itself as T, so its Instance has its own type and is separate from that
    /// of the others.
    /// </summary>
    private abstract class Watched<T> : MonoSingleton<T>
        where T : Watched<T>
    {
        public bool WasLaunched { get; private set; }

        protected override void OnLaunch() => WasLaunched = true;
    }

    private sealed class Sound : Watched<Sound>;

    private sealed class Failing : Watched<Failing>
    {
        protected internal override void Initialize()
        {
            // Runs before the throw, so Failing.Instance is set and the test can see that OnLaunch
            // was never reached.
            base.Initialize();
            throw new InvalidOperationException("No luck");
        }
    }

    private sealed class Declining : Watched<Declining>
    {
        protected override bool ShouldCreateSelfInstanceAutomatically => false;
    }
}
