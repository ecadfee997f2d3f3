/*
 * Checks that an ad request ends in one callback and one matching event, whatever the ad SDK does
 * in between. ScriptedAds plays a line of SDK events, where a number is an error code, and Listen
 * records callbacks and manager events as words in one list. Comparing that list checks the order
 * as well as the content.
 */
using Adrelix;

namespace Lumora.Tests;

public class AdOutcomeTests
{
    private const string NoInstigator = "[Lumora] Ads Instigator was destroyed or nulled";

    private readonly ScriptedAds sdk = new();
    /// <summary>
    /// Filled by Hear and by the handlers from Listen. xUnit makes a new instance for each test and
    /// each data row, so it starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// "watched" needs a reward before the ad is hidden. After error 4 the manager retries once if
    /// another ad has loaded meanwhile, and marks it "waited"; a second failure ends the request.
    /// Codes -23 and -5602 end it at once, even with a spare ad loaded.
    /// </summary>
    [Theory]
    [InlineData("displayed reward hidden", "True, shown watched")]
    [InlineData("displayed hidden", "False, shown canceled")]
    [InlineData("4", "error, False, shown canceled")]
    [InlineData("loaded 4 displayed reward hidden", "error, available waited, True, shown watched")]
    [InlineData("loaded 4 4", "error, available waited, error, False, shown canceled")]
    [InlineData("loaded -23", "error, False, shown canceled")]
    [InlineData("loaded -5602", "error, False, shown canceled")]
    public void ARewardedAdEndsWithItsCallbackAndThenItsEvent(string steps, string expected)
    {
        using var test = Listen();
        sdk.PlayRewarded("loaded");

        Assert.True(AdsManager.ShowRewardedWithSubstitution(test.Caller, Hear, "offer"));
        sdk.PlayRewarded(steps);

        Assert.Equal("available available, started offer, " + expected, string.Join(", ", heard));
        // The record of the running ad has to be cleared, or the next request would find the old
        // one.
        Assert.Null(test.Ads.CurrentAdInfo);
    }

    /// <summary>
    /// No rewarded ad is loaded, so the interstitial is used and the placement becomes "offer_i".
    /// It has no reward step, so being hidden after showing is enough for True. The retry after
    /// error 4 works as for rewarded ads.
    /// </summary>
    [Theory]
    [InlineData("hidden", "True, shown available")]
    [InlineData("4", "error, False, shown available")]
    [InlineData("loaded 4 hidden", "error, available waited, True, shown waited")]
    [InlineData("loaded -23", "error, False, shown available")]
    public void AnInterstitialStandsInForAMissingRewardedAdAndReportsTrueOnceItWasShown(string steps, string expected)
    {
        using var test = Listen();
        sdk.PlayInterstitial("loaded");

        Assert.True(AdsManager.ShowRewardedWithSubstitution(test.Caller, Hear, "offer"));
        sdk.PlayInterstitial(steps);

        Assert.Equal("available available, started offer_i, " + expected, string.Join(", ", heard));
    }

    [Fact]
    public void EveryRewardedRequestGetsOneCallbackWhateverTheSdkThrowsIn()
    {
        string[] noise = ["loaded", "noFill", "displayed", "reward", "hidden", "4", "-23"];
        // The fixed seed repeats the same sequence in each run, so a failure can be reproduced.
        var random = new Random(7);
        using var test = sdk.Start();
        int[] callbacks = new int[500];
        foreach (int request in Enumerable.Range(0, callbacks.Length))
        {
            sdk.PlayRewarded("loaded");
            Assert.True(AdsManager.ShowRewardedWithSubstitution(test.Caller, _ => callbacks[request]++, "offer"));
            // One to six random steps, since the upper bound of Next is exclusive. They may come
            // in an impossible order, such as a reward after the ad was hidden.
            sdk.PlayRewarded(string.Join(' ', random.GetItems(noise, random.Next(1, 7))));

            // All that is relied on: the SDK does bring the last ad that it was asked to show to an end.
            sdk.PlayRewarded(random.GetItems(["displayed hidden", "displayed reward hidden", "-5602"], 1)[0]);
            Assert.Equal(1, callbacks[request]);
        }

        // Checked again at the end, because a later request could still trigger the callback of an
        // earlier one.
        Assert.All(callbacks, count => Assert.Equal(1, count));
        Assert.All(test.Log.TakeErrors(), error => Assert.Equal(NoInstigator, error));
    }

    [Fact]
    public void AnAdAskedForInACallbackKeepsItsOwnCallbackAndRecord()
    {
        using var test = Listen();
        sdk.PlayRewarded("loaded");
        sdk.PlayInterstitial("loaded");

        // The callback starts a second ad while the first is still being finished. Finishing the
        // first must not clear the new record or callback, hence the check for "next". The first
        // callback does not call Hear, so the one "True" belongs to the interstitial.
        AdsManager.ShowRewarded(test.Caller, _ => AdsManager.ShowInter(test.Caller, Hear, "next"), "first");
        sdk.PlayRewarded("displayed reward hidden");
        Assert.Equal(("next", "available"), (test.Ads.CurrentAdInfo?.Placement, test.Ads.CurrentAdInfo?.Availability));
        sdk.PlayInterstitial("hidden");

        Assert.Equal(["shown watched", "True", "shown available"], heard[^3..]);
    }

    [Fact]
    public void ACallbackThatThrowsDoesNotStopTheNextAdFromLoading()
    {
        using var test = sdk.Start();
        sdk.PlayRewarded("loaded");
        AdsManager.ShowRewarded(test.Caller, _ => throw new InvalidOperationException("broken"), "offer");
        // Drops the calls made so far, so that the check below sees just the load that follows the
        // closed ad.
        sdk.TakeCalls();

        sdk.PlayRewarded("displayed hidden");

        Assert.Equal("load rewarded", sdk.TakeCalls());
        // The exception is caught and its message logged, and loading goes on.
        Assert.Equal(["broken"], test.Log.TakeErrors());
    }

    [Fact]
    public void ADestroyedCallerHearsNothingButTheAdIsStillReported()
    {
        using var test = Listen();
        // Two loads in a row announce availability once, as the single "available" entry below
        // shows.
        sdk.PlayRewarded("loaded loaded");
        AdsManager.ShowRewarded(test.Caller, Hear, "offer");

        test.Caller.DestroyNow();
        sdk.PlayRewarded("displayed reward hidden");

        // A request from a destroyed node is refused without a callback, so no "False" is heard.
        // The first ad still raises its shown event, though its callback is skipped.
        Assert.False(AdsManager.ShowRewardedWithSubstitution(test.Caller, Hear, "again"));
        Assert.Equal(["available available", "started offer", "shown watched"], heard);
        Assert.Equal([NoInstigator], test.Log.TakeErrors());
    }

    /// <summary>
    /// Writes "True" or "False", the words used in the expected lists.
    /// </summary>
    private void Hear(bool result) => heard.Add(result.ToString());

    /// <summary>
    /// Subscribes after the world has started and before a test plays any steps. The caller owns
    /// the returned world and has to dispose it.
    /// </summary>
    private ServicesWorld Listen()
    {
        var test = sdk.Start();
        test.Ads.OnAdAvailable += info => heard.Add($"available {info.Availability}");
        test.Ads.OnAdStarted += info => heard.Add($"started {info.Placement}");
        test.Ads.OnAdShown += info => heard.Add($"shown {info.Availability}");
        test.Ads.OnAdDisplayError += (_, _, _) => heard.Add("error");
        return test;
    }
}
