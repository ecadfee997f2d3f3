/*
 * Answers the ad-mediation calls with placeholder ads. Initialize does its work on the next frame:
 * it settles the consent geography, which the consent form depends on, and raises Initialized. A
 * non-empty key must have been set by then. The banner calls set properties of LocalBanner, which
 * applies them whenever its strip and ad are there.
 */
using Adrelix;

namespace Lumora.Local;

/// <summary>An ad-mediation SDK whose ads are placeholders.</summary>
internal sealed partial class LocalAds : IAdMediation
{
    private readonly LocalBanner banner = new();
    private bool hasKey;
    private bool isVerbose;

    public event Action<MediationConfiguration>? Initialized;

    public MediationConfiguration Configuration { get; private set; } = new(ConsentGeography.Unknown);

    public AdCallbacks Banner => banner.Supply.Callbacks;

    /// <summary>Never raised: nothing can ask for an ad of this kind.</summary>
    public AdCallbacks MediumRectangle { get; } = new();

    public void SetSdkKey(string key) => hasKey = key.Length > 0;

    public void Initialize() => Backstage.Later(() =>
    {
        // Without a key, or with neverReady on, Initialized is not raised and the geography stays
        // as it was, Unknown at first.
        if (!hasKey || Device.Settings.Flag("localAds.neverReady"))
            return;

        Configuration = new(Device.Settings.Flag("localAds.gdprRegion") ? ConsentGeography.Gdpr : ConsentGeography.Other);
        Initialized?.Invoke(Configuration);
    });

    public void SetVerboseLogging(bool verbose) => isVerbose = verbose;

    public void ShowMediationDebugger() =>
        Log.Info($"[LocalAds] One network, \"placeholder\". Consent geography: {Configuration.Geography}.");

    public void CreateBanner(string unit, BannerPosition position)
    {
        // Set before the load, so that the strip is in the right place when it first appears.
        banner.Position = position;
        Load(banner.Supply, unit);
    }

    public void SetBannerBackground(string unit, Color color) => banner.Background = color;

    public void MoveBanner(string unit, BannerPosition position) => banner.Position = position;

    /// <summary>
    /// May come before the banner has loaded: the wish is kept and applied when the strip arrives.
    /// </summary>
    public void ShowBanner(string unit) => banner.IsWanted = true;

    public void HideBanner(string unit) => banner.IsWanted = false;

    private void Load(AdSupply supply, string unit)
    {
        if (isVerbose)
            Log.Info($"[LocalAds] Loading an ad for the unit {unit}");

        supply.Load(unit);
    }
}
