/*
 * Turns version texts into numbers, compares the running version with the one kept in the
 * preferences, and runs the configured handlers if they differ. Initialize drives this:
 * HandleVersion reads the old version, publishes the outcome in LastOutcome and calls the
 * handlers, and then the running version is stored. The comparers take their numbers from that
 * shared outcome, so it must be set before a handler is tried.
 */
using System.Globalization;

namespace Module.General.VersionHandler;

/// <summary>Compares the application's version with that of the last launch, and runs the handlers that want to know of such a change.</summary>
[LaunchOrder(2)]
public sealed class VersionHandler : MonoSingleton<VersionHandler>
{
    /// <summary>The digits that each part of a version takes in its number.</summary>
    public const int POWER_FACTOR = 3;
    /// <summary>
    /// Read when no version is stored. Its number is 0, so a first launch of 1.0.0 counts as an
    /// upgrade.
    /// </summary>
    public const string ZERO_VERSION = "0.0.0";

    private static readonly PerRun<VersionChangeInfo> LastOutcome = new(() => default);

    /// <summary>
    /// None has no entry, so TryCompare answers false for it. The functions read the numbers when
    /// called, not when the table is built.
    /// </summary>
    private static readonly Dictionary<VersionComparer, Func<bool>> CompareFunction = new()
    {
        [VersionComparer.NotEqual] = () => CurrentVersionNumber != LastVersionNumber,
        [VersionComparer.Less] = () => CurrentVersionNumber < LastVersionNumber,
        [VersionComparer.Greater] = () => CurrentVersionNumber > LastVersionNumber,
        [VersionComparer.Always] = () => true,
    };

    public static string VersionPrefsKey => $"{Runtime.App.ProductName}_VERSION";

    public static string LastVersion
    {
        get => Runtime.Preferences.GetText(VersionPrefsKey, ZERO_VERSION);
        set => Runtime.Preferences.SetText(VersionPrefsKey, value);
    }

    public static VersionChangeInfo VersionChangeInfo
    {
        get => LastOutcome.Value;
        set => LastOutcome.Value = value;
    }

    public static int CurrentVersionNumber => VersionChangeInfo.CurrentVersionNumber;
    public static int LastVersionNumber => VersionChangeInfo.LastVersionNumber;
    public static VersionComparisonResult VersionComparisonResult => VersionChangeInfo.ComparisonResult;
    public static List<IVersionChangeHandler> VersionChangeHandlers => VersionHandlerSettings.Instance.Handlers;

    /// <summary>1.2.3 becomes 1002003. A part that is not a whole number counts as 0; fewer than three parts are an error.</summary>
    public static int AppVersionToInt(string? version)
    {
        if (string.IsNullOrEmpty(version))
            return 0;
        string[] parts = version.Split('.');
        // The padded parts are joined as text: 1.2b.3 gives 001, 000 and 003, hence 1000003. A
        // fourth part is ignored. The second and third must stay below 1000 for the numbers to
        // keep the order of the versions, as padding does not shorten a longer part.
        return int.Parse(Digits(parts[0]) + Digits(parts[1]) + Digits(parts[2]), CultureInfo.InvariantCulture);

        static string Digits(string part) =>
            Extensions
                .AsText(int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : 0)
                .PadLeft(POWER_FACTOR, '0');
    }

    public static bool TryCompare(VersionComparer comparer) =>
        CompareFunction.GetValueOrDefault(comparer)?.Invoke() ?? false;

    public static void HandleVersion()
    {
        (int current, int last) = (AppVersionToInt(Runtime.App.Version), ReadLastVersionNumber());
        VersionComparisonResult result =
            current > last ? VersionComparisonResult.Upgrade
            : current < last ? VersionComparisonResult.Downgrade
            : VersionComparisonResult.Same;
        VersionChangeInfo = new VersionChangeInfo(result, current, last);
        // Equal numbers skip the handlers altogether, even those with the Always comparer.
        if (result != VersionComparisonResult.Same)
            VersionChangeHandlers.ForEach(RunIfWanted);
    }

    protected internal override void Initialize()
    {
        base.Initialize();
        HandleVersion();
        // Stored last, so that handlers can still read the old text, and one that throws leaves it
        // for the next launch to compare again.
        LastVersion = Runtime.App.Version;
    }

    /// <summary>A stored version that cannot be read counts as none, or it would fail every launch from then on.</summary>
    private static int ReadLastVersionNumber()
    {
        try
        {
            // A stored 1.2 fails for want of a third part, and 3000.0.0 overflows an int; both end
            // up as 0.
            return AppVersionToInt(LastVersion);
        }
        catch (Exception exception) when (exception is IndexOutOfRangeException or FormatException or OverflowException)
        {
            return AppVersionToInt(ZERO_VERSION);
        }
    }

    private static void RunIfWanted(IVersionChangeHandler handler)
    {
        if (handler.VersionComparer == VersionComparer.None)
            Log.Error(
                $"Game Version Processor <b>{handler.GetType().FullName}</b> has <b>{handler.VersionComparer}</b> comparer!"
            );
        else if (TryCompare(handler.VersionComparer))
            handler.Execute(VersionChangeInfo);
    }
}
