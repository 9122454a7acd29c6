/*
 * Lets a test play the advert network by hand. The service under test calls the interface members,
 * and its loads, shows and hides are noted as text in one list; the test answers with methods such
 * as FinishInitializing, FinishLoad or Close, which raise the matching events. The four formats
 * share that list, so the order of calls across formats is kept.
 */
using Hoverfair.Sdk;

namespace Hoverfair.Services.Tests;

/// <summary>A mediation service that does nothing by itself: it notes the calls, and a test raises its notices in any order.</summary>
internal sealed class ScriptedMediation : IAdMediation
{
    /// <summary>
    /// Property initializers run before this body, so Calls already exists. Each format keeps a
    /// reference to it, which is why the list is cleared and never replaced.
    /// </summary>
    public ScriptedMediation() =>
        (Interstitial, Rewarded, AppOpen, Banner) = (new(Calls), new(Calls), new(Calls), new(Calls));

    public event Action? Initialized;
    public event Action<string, AdImpression?>? MediumRectangleRevenuePaid;

    public List<string> Calls { get; } = [];
    public bool IsInitialized { get; private set; }
    public Format Interstitial { get; }
    public Format Rewarded { get; }
    public Format AppOpen { get; }
    public Format Banner { get; }

    /// <summary>
    /// The service gets the same objects as the test, but only through the narrower interfaces,
    /// without the methods that raise events.
    /// </summary>
    IFullScreenAds IAdMediation.Interstitial => Interstitial;
    IFullScreenAds IAdMediation.Rewarded => Rewarded;
    IFullScreenAds IAdMediation.AppOpen => AppOpen;
    IBannerAds IAdMediation.Banner => Banner;

    public void FinishInitializing()
    {
        // Set before the event, so that a listener that asks IsInitialized gets true.
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void PayMediumRectangle() =>
        MediumRectangleRevenuePaid?.Invoke("mrec", new AdImpression("mrec", null, 0.01));

    public string[] TakeCalls()
    {
        // Copied first, since clearing the list would otherwise empty the result too.
        string[] taken = [.. Calls];
        Calls.Clear();
        return taken;
    }

    public void SetSdkKey(string key) { }

    public void SetUserConsent(bool hasConsent) { }

    public void SetDoNotSell(bool doNotSell) { }

    /// <summary>
    /// Leaves Initialized unraised; that waits for FinishInitializing.
    /// </summary>
    public void Initialize() { }

    internal sealed class Format(List<string> calls) : IFullScreenAds, IBannerAds
    {
        /// <summary>
        /// Events carry this name whatever unit was passed to Load or Show.
        /// </summary>
        private const string Unit = "unit";

        private static readonly AdError Error = new(AdErrorCode.CannotDisplay, "Broken", "Lost");

        /// <summary>
        /// Only FinishLoad and FailLoad change this. Showing or closing an advert leaves it ready.
        /// </summary>
        private bool _isReady;

        public event Action<string>? Loaded;
        public event Action<string, AdError>? LoadFailed;
        public event Action<string, AdImpression?>? RevenuePaid;
        public event Action<string, AdError, AdImpression?>? DisplayFailed;
        public event Action<string>? RewardReceived;
        public event Action<string>? Hidden;

        public void FinishLoad()
        {
            _isReady = true;
            Loaded?.Invoke(Unit);
        }

        public void FailLoad()
        {
            _isReady = false;
            LoadFailed?.Invoke(Unit, Error);
        }

        public void Pay() => RevenuePaid?.Invoke(Unit, new AdImpression(Unit, null, 0));

        public void FailDisplay() => DisplayFailed?.Invoke(Unit, Error, new AdImpression(Unit, "Shop", 0));

        public void Reward() => RewardReceived?.Invoke(Unit);

        public void Close() => Hidden?.Invoke(Unit);

        public bool IsReady(string unit) => _isReady;

        public void Load(string unit) => calls.Add($"load {unit}");

        /// <summary>
        /// Without a placement the text would end in a space, which TrimEnd removes: "show unit".
        /// </summary>
        public void Show(string unit, string? placement) => calls.Add($"show {unit} {placement}".TrimEnd());

        public void Show(string unit) => Show(unit, null);

        public void Hide(string unit) => calls.Add($"hide {unit}");

        public void Create(string unit, BannerPosition position) { }

        public void SetExtraParameter(string unit, string name, string value) { }

        public void SetWidth(string unit, int width) { }

        public void SetBackgroundColor(string unit, Color color) { }

        public void SetPlacement(string unit, string? placement) { }

        public void StopAutoRefresh(string unit) { }
    }
}
