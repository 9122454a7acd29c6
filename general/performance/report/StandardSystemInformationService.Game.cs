/*
 * Builds the rows on the engine, display, running level, build manifest and rendering counters.
 * CreateDefaultSet calls most of these methods once, so a Fixed row keeps the value of that
 * moment, while a Live row runs its getter whenever its value is read. Facts that come out as null
 * are shown as Unknown by both helpers. GetBuildSet may return null instead of a list, and then
 * its category is left out.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.Json;
using Hoverfair.Engine.Diagnostics;

namespace Module.General.Analytics.Performance;

// The rows about the engine, the build and the game as it runs.
public sealed partial class StandardSystemInformationService
{
    private const string ManifestResource = "BuildManifest.json";

    /// <summary>
    /// Invoked on each access, so live rows follow a changed window. It is null if there is no
    /// delegate or the delegate gives nothing.
    /// </summary>
    private static DisplayFacts? Display => Runtime.Current.Device.Display?.Invoke();
    private static Vector2 Pixels => Runtime.Current.Screen.PixelSize;
    private static Scene Level => Runtime.Current.Scenes.Active;

    public static List<InfoEntry> GetEngineSet()
    {
        Assembly engine = typeof(Runtime).Assembly;
        // The language of the installed operating system, not the culture the game's thread runs
        // under. The invariant culture names no language, so it becomes Unknown below.
        CultureInfo language = CultureInfo.InstalledUICulture;
        return
        [
            Fixed("Version", engine.GetName().Version?.ToString(3)),
            Fixed("Debug", engine.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true }),
            Fixed("System Language", language.Name == "" ? null : language.EnglishName),
            Fixed("Platform", RuntimeInformation.RuntimeIdentifier),
            Fixed("Install Mode", Unknown),
            Fixed("Sandbox", Unknown),
            Fixed("Native Code", "Yes"),
            Fixed("Application Version", Runtime.Current.App.Version),
        ];
    }

    /// <summary>
    /// Every row is live, since the window can change while the game runs. The comparison for the
    /// orientation is strict, so a square window of 800x800 counts as Portrait.
    /// </summary>
    public static List<InfoEntry> GetDisplaySet() =>
        [
            Live("Resolution", () => $"{(int)Pixels.X}x{(int)Pixels.Y}"),
            Live("DPI", () => Display?.Dpi),
            Live("Fullscreen", () => Display is { } display ? display.Mode == WindowMode.Fullscreen : null),
            Live("Fullscreen Mode", () => Display?.Mode.ToString()),
            Live("Orientation", () => Pixels.X > Pixels.Y ? "Landscape" : "Portrait"),
        ];

    /// <summary>
    /// The two times use different clocks: the first is UnscaledTime, the second the distance on
    /// Time since the scene became active, so 50 with a start at 20 gives 30.
    /// </summary>
    public static List<InfoEntry> GetRuntimeSet() =>
        [
            Live("Play Time", () => Runtime.Current.Clock.UnscaledTime),
            Live("Level Play Time", () => Runtime.Current.Clock.Time - Runtime.Current.Scenes.ActiveSince),
            Live("Current Level", () => $"{Level.Name} (Index: {Level.BuildIndex})"),
            Live(
                "Quality Level",
                () => Display is { } display ? $"{display.QualityName} ({display.QualityIndex})" : null
            ),
        ];

    /// <summary>The entries of the manifest that a build service may leave among the resources; null without one that can be read.</summary>
    public static List<InfoEntry>? GetBuildSet() =>
        ReadManifest()
            ?.Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
            .Select(entry => Fixed(GetCloudManifestPrettyName(entry.Key), entry.Value.ToString()))
            .ToList();

    /// <summary>What the last frame drew.</summary>
    public static List<InfoEntry> GetStatisticsSet()
    {
        // The values are copied into fixed rows, so a caller must ask again for newer ones. With
        // the metrics disabled the recorders are null and the rows say Unknown.
        RenderMetrics render = PerformanceAnalytics.Instance.RenderMetrics;
        return
        [
            Fixed(CounterNames.StaticBatches, render.Batches?.CurrentValue),
            Fixed(CounterNames.Vertices, render.Vertices?.CurrentValue),
            Fixed(CounterNames.Draws, render.DrawCalls?.CurrentValue),
            Fixed(CounterNames.ShadowCasters, render.ShadowCaster?.CurrentValue),
            Fixed(CounterNames.StateChanges, render.SetPassCalls?.CurrentValue),
        ];
    }

    private static OrderedDictionary<string, JsonElement>? ReadManifest()
    {
        // Only malformed JSON is turned into null; any other exception from loading goes on to the
        // caller. The ordered dictionary keeps the rows in the manifest's order.
        try
        {
            return Runtime.Current.Resources.Load<string>(ManifestResource) is { } text
                ? JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(text)
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Four keys have titles of their own; any other gets a capital first letter, so "projectId"
    /// becomes "ProjectId". An empty key does not match the list pattern and is returned as it is.
    /// </summary>
    private static string GetCloudManifestPrettyName(string key) =>
        key switch
        {
            "scmCommitId" => "Commit",
            "scmBranch" => "Branch",
            "cloudBuildTargetName" => "Build Target",
            "buildStartTime" => "Build Date",
            [var first, .. var rest] => char.ToUpperInvariant(first) + rest,
            _ => key,
        };
}
