/*
 * Tests how AdsManager answers requests for ads: the cooldown between interstitials, ads-free
 * mode, one kind standing in for the other, retries of failed loads, and empty settings or a
 * missing manager. Tests that need control over the SDK start their world through ScriptedAds,
 * raise its callbacks by name, and then compare result codes, recorded SDK calls and reports.
 * Unqualified calls such as ShowInter are static members of AdsManager, so they act on the world
 * that is current. Expected errors must be taken from the log, because disposing a world throws on
 * those left over.
 */
using Adrelix;
using Brakka.Content;
using static Adrelix.AdsManager;

namespace Lumora.Tests;

public class AdRequestTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so stock and recorded calls start
    /// empty.
    /// </summary>
    private readonly ScriptedAds sdk = new();

    [Fact]
    public void EveryFullScreenAdHoldsBackTheNextInterstitialForMoreThanTheCooldown()
    {
        using var test = sdk.Start();
        // Two are loaded, so that one is still in stock after the first show and only the cooldown
        // can explain the refusals below.
        sdk.PlayInterstitial("loaded loaded");
        sdk.PlayRewarded("loaded");

        Assert.Equal(EResultCode.OK, ShowInter("first"));
        sdk.PlayInterstitial("hidden");
        // The cooldown is 30 seconds: 29.9 leaves 0.1, and another 0.2 passes the end.
        test.Run(29.9);
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("early"));
        Assert.Equal(0.1, CooldownLeft, 0.001);
        test.Run(0.2);
        Assert.True(HasLoadedAd(EAdType.INTER));

        ShowRewarded(test.Caller, null, "offer");
        sdk.PlayRewarded("displayed hidden");
        Assert.False(HasLoadedAd(EAdType.INTER));

        // Exactly 30 seconds since the last ad still counts as cooling down; the time has to be
        // exceeded.
        test.Ads.LastInterShown = (float)Clock.Now - 30;
        Assert.Equal(EResultCode.ON_COOLDOWN, ShowInter("on the dot"));
    }

    [Fact]
    public void AdsFreeStopsInterstitialsAndTheBannerButNotOffers()
    {
        using var test = sdk.Start();
        sdk.PlayInterstitial("loaded");
        // Drops the calls made during start-up, so that the final comparison holds only what
        // follows.
        sdk.TakeCalls();

        ToggleBanner(true, BannerPosition.TopLeft);
        CancelAllAds(true, true);
        ToggleBanner(true, BannerPosition.TopLeft);

        Assert.Equal(EResultCode.ADS_FREE, ShowInter("inter"));
        Assert.False(HasLoadedAd(EAdType.INTER));
        Assert.True(ShowRewardedWithSubstitution(test.Caller, null, "offer"));
        // After the cancel even a request to show the banner ends in a hide. The interstitial that
        // ShowInter refused is still shown as the substitute for the offer.
        Assert.Equal("move banner TopLeft, show banner, hide banner, hide banner, show interstitial", sdk.TakeCalls());
    }

    [Fact]
    public void ARewardedAdStandsInForAMissingInterstitial()
    {
        using var test = sdk.Start();
        Assert.False(ShowInterWithSubstitution(test.Caller, null, "break"));
        Assert.False(ShowRewardedWithSubstitution(test.Caller, null, "offer"));

        sdk.PlayRewarded("loaded");

        Assert.True(ShowInterWithSubstitution(test.Caller, null, "break"));
        // A substitute is marked by a suffix on the placement, here "_r" for rewarded.
        Assert.Equal("break_r", test.Ads.CurrentAdInfo?.Placement);
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterThreeScaledSeconds()
    {
        using var test = sdk.Start();
        Assert.Equal("create banner BottomCenter, load rewarded, load interstitial", sdk.TakeCalls());

        sdk.PlayRewarded("noFill");
        sdk.PlayInterstitial("noFill");
        // At half speed three scaled seconds take six unscaled ones, and Run counts unscaled: 5.9
        // gives 2.95 scaled, and 0.2 more gives 3.05.
        Clock.Scale = 0.5f;
        test.Run(5.9);
        Assert.Equal("", sdk.TakeCalls());
        test.Run(0.2);
        Assert.Equal("load rewarded, load interstitial", sdk.TakeCalls());
    }

    [Fact]
    public void AnEmptyUnitIsComplainedOfOnceAndAnEmptyKeyStartsNothing()
    {
        using (var test = ServicesWorld.With("ads.rewardedUnit", ""))
        {
            test.Run(7);
            Assert.Equal(["[Lumora] Rewarded ID in Settings is Empty!"], test.Log.TakeErrors());
            // Three failures fit attempts at about 0, 3 and 6 seconds, while the error is logged
            // only once.
            Assert.Equal(3, test.Reports("on_ad_load_fail").Count);
        }

        using var keyless = ServicesWorld.With("ads.sdkKey", "");
        Assert.False(Ready());
        Assert.Equal(["[Lumora] Cant init SDK with a null SDK key!"], keyless.Log.TakeErrors());
    }

    [Fact]
    public void WithoutAManagerNothingIsShownAndNoneIsMade()
    {
        // A plain TestWorld contains no services, hence no manager.
        using var test = new TestWorld();

        Assert.Equal(EResultCode.ERROR, ShowInterForced(null, null, "inter"));
        Assert.Equal((false, 0, -1f), (HasLoadedAd(EAdType.REWARDED), GetCooldownBetweenInters(), CooldownLeft));
        Assert.Empty(test.Log.TakeErrors());

        Assert.Equal(EResultCode.ERROR, ShowInter("inter"));
        Assert.Equal(["[Lumora] Ads Manager doesn't exist!"], test.Log.TakeErrors());
        Assert.False(AdsManager.Exist);
    }

    [Fact]
    public void ASecondSetOfServicesInALaterSceneGoesWithoutHarmingTheFirst()
    {
        using var test = new ServicesWorld();
        var first = test.Ads;
        test.Catalog.Scenes["Second"] = ServiceContent.Nodes;

        Scenes.Load("Second");
        test.Step(3);
        // Counted after the second scene has loaded, so the show alone must add exactly one
        // report; a second listening manager would add more.
        int reported = test.Reports("video_ads_started").Count;
        ShowInter("inter");

        Assert.Same(first, Assert.Single(Scenes.FindAll<AdsManager>()));
        Assert.Equal(reported + 1, test.Reports("video_ads_started").Count);
        Assert.Equal(3, test.Log.TakeErrors().Count);
    }
}
