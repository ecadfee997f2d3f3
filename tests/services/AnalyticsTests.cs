/*
 * Checks what reaches the analytics, attribution and impressions services when ads run, fail or
 * events are sent by hand. Each test starts a ServicesWorld, triggers the managers and compares
 * the lines that Reports reads back from the local log, so names, parameter order and number
 * formats all count. Errors are taken from the test log, which empties it for the next check.
 */
using Adrelix;
using Lumora.Local;
using LumoraAnalytics;

namespace Lumora.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// A lower bound is inclusive: 999 ms is still "&lt;1", while 1000 ms is already "1-5". The
    /// last bound works alike, with 180000 ms falling in "&gt;180".
    /// </summary>
    [Theory]
    [InlineData(999, "<1")]
    [InlineData(1000, "1-5")]
    [InlineData(5000, "5-10")]
    [InlineData(39_999, "30-40")]
    [InlineData(179_999, "120-180")]
    [InlineData(180_000, ">180")]
    public void ALatencyBoundBelongsToTheRangeAboveIt(long milliseconds, string range) =>
        Assert.Equal(range, MetricsComp.GetLatencyRange(milliseconds));

    [Theory]
    [InlineData(0)]
    [InlineData(0.25)]
    public void AWatchedAdIsReportedInOrderAndAsAnImpressionOnlyIfItPaid(double revenue)
    {
        using var test = ServicesWorld.With("localAds.revenue", revenue);
        // Starting the world may already have written reports, so the slice from this count on
        // holds those of this ad.
        int before = test.Reports("").Count;

        AdsManager.ShowRewarded(test.Caller, null, "offer");
        // The continue button is clicked once it is ready, which makes the result "watched" rather
        // than a cancelled ad.
        test.ClickWhenReady(test.AwaitCard<AdCard>().ContinueButton);
        test.Step();

        const string Ad = """{"ad_type":"rewarded","placement":"offer","connection":1,"result":""";
        Assert.Equal(
            [
                $$"""analytics video_ads_available {{Ad}}"available"}""",
                $$"""analytics video_ads_started {{Ad}}"available"}""",
                $$"""analytics video_ads_watch {{Ad}}"watched"}""",
            ],
            test.Reports("")[before..].Where(report => report.Contains("video_ads")));
        // This holds for both rows: revenue goes to analytics and attribution even when it is 0.
        // The impression below needs a revenue above 0.
        Assert.Equal(["analytics", "attribution"], test.Reports("ad_revenue").Select(report => report.Split(' ')[0]));

        // The text is joined from two literals because a raw string on one line cannot begin with
        // a quote, and the unit id has to be quoted.
        string impression = """impressions ad_impression {"ad_platform":"local","ad_source":"placeholder","ad_unit_name":"""
            + $$"""
            "{{test.Ads.Mediation!.RewardedID}}","ad_format":"REWARDED","value":0.25,"currency":"USD"}
            """;
        Assert.Equal(revenue > 0 ? [impression] : [], test.Reports("ad_impression"));
    }

    [Fact]
    public void ADisplayErrorFillsInWhatTheSdkLeftOut()
    {
        using var test = new ServicesWorld();
        var busy = ScriptedAds.Error(-23) with { Message = "busy" };

        // The event is raised directly, with no ad requested, so the placement is "unknown" both
        // times. The first call has neither ad nor error and shows the fallback texts; the second
        // takes the network from the ad, and code -23 is reported as "ScreenBusy".
        test.Ads.Mediation!.onErrorEvent!(null, null, AdsManager.EAdType.INTER);
        test.Ads.Mediation.onErrorEvent(ScriptedAds.Ad, busy, AdsManager.EAdType.INTER);

        const string Rest = "\"ad_load_failure_info\":\"NULL\",\"placement\":\"unknown\"}";
        Assert.Equal(
            [
                """analytics ad_display_error {"network":"unknown","error_message":"NULL","error_code":"NULL",""" + Rest,
                """analytics ad_display_error {"network":"network","error_message":"busy","error_code":"ScreenBusy",""" + Rest,
            ],
            test.Reports("ad_display_error"));
    }

    [Fact]
    public void ParametersKeepTheirOrderAndNoValueThrows()
    {
        using var test = new ServicesWorld();

        AnalyticsManager.CustomEvent("level_start", null, false);
        // "z" is written before "a", so insertion order is kept and nothing is sorted. JSON has no
        // number for NaN, so it goes out as the string "NaN".
        AnalyticsManager.CustomEvent("level_end", new() { ["z"] = 1, ["a"] = 0.5f, ["odd"] = double.NaN }, true);

        Assert.Equal(["analytics level_start {}", """analytics level_end {"z":1,"a":0.5,"odd":"NaN"}"""], test.Reports("level_"));
    }

    [Fact]
    public void EventsBeforeTheAdSdkIsUpAreDroppedNotQueued()
    {
        using var test = ServicesWorld.With("localAds.neverReady", true);

        // The ad SDK does not come up here, so the manager is not initialised yet: this rating
        // logs an error and is lost. After Init by hand the next one is reported, and a second
        // Init just logs an error.
        AnalyticsManager.RateUs(1);
        Assert.Single(test.Log.TakeErrors());
        AnalyticsManager.Instance.Init();
        AnalyticsManager.RateUs(5);
        AnalyticsManager.Instance.Init();

        Assert.Equal(["""analytics rate_us {"rate_result":5}"""], test.Reports("rate_us"));
        Assert.Contains("for the second time", Assert.Single(test.Log.TakeErrors()));
    }
}
