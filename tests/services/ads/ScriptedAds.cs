/*
 * Takes the place of the mediation SDK behind AdsManager. Start registers it with the platform and
 * reports it as initialised; from then on requests are noted as short phrases, which TakeCalls
 * joins and clears. Loading and showing raise no callbacks, so a test has to play them with
 * PlayRewarded or PlayInterstitial. Two counters tie both sides together: a "loaded" step adds an
 * ad, a show uses one up, and readiness means more than zero.
 */
using Adrelix;

namespace Lumora.Tests;

/// <summary>An ad SDK that does nothing by itself: it notes what it is asked, and the test says what happens.</summary>
internal sealed class ScriptedAds : IAdMediation
{
    /// <summary>
    /// Handed to each scripted callback that takes a record, whichever kind of ad it is for.
    /// </summary>
    public static readonly AdRecord Ad = new("unit", "FORMAT", "network", 0, new Waterfall("test", 0));

    private readonly List<string> calls = [];
    private int rewardedLoaded;
    private int interstitialsLoaded;

    public event Action<MediationConfiguration>? Initialized;

    public MediationConfiguration Configuration { get; } = new(ConsentGeography.Other);

    public AdCallbacks Banner { get; } = new();

    public AdCallbacks Interstitial { get; } = new();

    public AdCallbacks Rewarded { get; } = new();

    public AdCallbacks MediumRectangle { get; } = new();

    /// <summary>
    /// The number is cast unchecked, so a script can use any code.
    /// </summary>
    public static AdError Error(int code) => new((AdErrorCode)code, "", "", Ad.Waterfall);

    public ServicesWorld Start()
    {
        var world = new ServicesWorld(setUp: platform => platform.Provide<IAdMediation>(this));
        // Raised only after the world is built, since an event without subscribers reaches nobody.
        // Initialize does not raise it.
        Initialized?.Invoke(Configuration);
        return world;
    }

    /// <summary>
    /// Gives the calls since the last taking, in order, or an empty string if there were none.
    /// </summary>
    public string TakeCalls()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    /// <summary>Raises rewarded callbacks by name. A number is a display failure with that code.</summary>
    public void PlayRewarded(string steps) => Play(Rewarded, steps, () => rewardedLoaded++);

    /// <summary>
    /// Takes the same steps as PlayRewarded, such as "loaded loaded" for two ads in stock.
    /// </summary>
    public void PlayInterstitial(string steps) => Play(Interstitial, steps, () => interstitialsLoaded++);

    public void SetSdkKey(string key) { }

    public void Initialize() { }

    public void SetVerboseLogging(bool verbose) { }

    public void ShowMediationDebugger() { }

    public void CreateBanner(string unit, BannerPosition position) => calls.Add($"create banner {position}");

    public void SetBannerBackground(string unit, Color color) { }

    public void MoveBanner(string unit, BannerPosition position) => calls.Add($"move banner {position}");

    public void ShowBanner(string unit) => calls.Add("show banner");

    public void HideBanner(string unit) => calls.Add("hide banner");

    public void LoadInterstitial(string unit) => calls.Add("load interstitial");

    public bool IsInterstitialReady(string unit) => interstitialsLoaded > 0;

    /// <summary>
    /// Uses up one ad but raises neither Displayed nor Hidden; the test plays "displayed hidden"
    /// when it wants them.
    /// </summary>
    public void ShowInterstitial(string unit)
    {
        interstitialsLoaded--;
        calls.Add("show interstitial");
    }

    public void LoadRewarded(string unit) => calls.Add("load rewarded");

    public bool IsRewardedReady(string unit) => rewardedLoaded > 0;

    public void ShowRewarded(string unit)
    {
        rewardedLoaded--;
        calls.Add("show rewarded");
    }

    public void ShowConsentForm(Action<string?> completed) { }

    public void SetHasUserConsent(bool consent) => calls.Add($"consent {consent}");

    private static void Play(AdCallbacks kind, string steps, Action stock)
    {
        // Steps are split at single spaces, so a doubled space yields an empty step, which Named
        // rejects.
        foreach (string step in steps.Split(' '))
        {
            // The stock grows before the callback, so that a handler which asks at once finds the
            // ad ready.
            if (step == "loaded")
                stock();

            // A number is tried first, then "noFill", which fails the load with code 1; anything
            // else must be a name that Named knows.
            if (int.TryParse(step, out int code))
                kind.DisplayFailed?.Invoke("unit", Ad, Error(code));
            else if (step == "noFill")
                kind.LoadFailed?.Invoke("unit", Error(1));
            else
                Named(kind, step)?.Invoke("unit", Ad);
        }
    }

    /// <summary>
    /// Gives null when nobody has subscribed, and the caller then skips the step. An unknown name
    /// throws, so that a typing error cannot pass as an event without effect.
    /// </summary>
    private static Action<string, AdRecord>? Named(AdCallbacks kind, string step) => step switch
    {
        "loaded" => kind.Loaded,
        "displayed" => kind.Displayed,
        "reward" => kind.RewardReceived,
        "hidden" => kind.Hidden,
        _ => throw new ArgumentException(step),
    };
}
