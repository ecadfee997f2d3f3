/*
 * Tests the local ads, which appear as cards and a banner strip inside the game, by working them
 * as a player would. A test asks AdsManager for an ad, waits for the AdCard, lets time pass and
 * clicks its buttons; Click throws if a button cannot be reached. The callbacks add to results, so
 * comparing the whole list checks both the value and that it came just once. Time is counted in
 * unscaled frames, because a card may stop the game's clock.
 */
using Adrelix;
using Lumora.Local;

namespace Lumora.Tests;

public class AdCardTests
{
    private readonly List<bool> results = [];

    [Theory]
    [InlineData(4.8, false)]
    [InlineData(5.1, true)]
    public void TheRewardTakesFiveSecondsDuringWhichTheGameStandsStill(double seconds, bool rewarded)
    {
        using var test = new ServicesWorld();
        AdsManager.ShowRewardedWithSubstitution(test.Caller, results.Add, "offer");
        var card = test.AwaitCard<AdCard>();
        // Read once the card is up, as the clock is expected to stand still from here on.
        double stoppedAt = Clock.Now;

        test.Run(seconds);
        Assert.Equal(stoppedAt, Clock.Now);
        // The continue button opens only with the reward, while the close button works either way
        // and passes on whether it was earned.
        Assert.Equal(rewarded, test.CanClick(card.ContinueButton));
        test.Click(card.CloseButton);
        // Gives the game a few frames to deliver the result, start the clock again and have the
        // next ad loaded.
        test.Step(3);

        Assert.Equal([rewarded], results);
        Assert.True(Clock.Now > stoppedAt);
        Assert.True(AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED));
    }

    [Fact]
    public void AnInterstitialClosesAfterASecondAlsoInAPausedGame()
    {
        using var test = new ServicesWorld();
        Clock.Scale = 0;
        AdsManager.ShowInter(test.Caller, results.Add, "inter");
        var card = test.AwaitCard<AdCard>();

        // RunUntil counts frames whatever the scale, so the card has to time itself without the
        // game's clock, which stands at zero. The tolerance is three frames.
        Assert.Equal(1, test.RunUntil(() => test.CanClick(card.CloseButton)), 0.05);
        test.Click(card.ContinueButton);
        test.Step();

        Assert.Equal([true], results);
    }

    [Fact]
    public void NoSecondAdStartsJustBeforeOrJustAfterACard()
    {
        using var test = new ServicesWorld();
        AdsManager.ShowRewardedWithSubstitution(test.Caller, results.Add, "first");
        // No frame has passed since the first request, so it is refused before a card could be on
        // screen.
        Assert.False(AdsManager.ShowRewardedWithSubstitution(test.Caller, results.Add, "before"));

        test.Click(test.AwaitCard<AdCard>().CloseButton);
        Assert.False(AdsManager.ShowRewardedWithSubstitution(test.Caller, results.Add, "after"));
        test.Step();

        // Only the first request calls back, with false because its card was closed early; refused
        // ones stay silent.
        Assert.Equal([false], results);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void ACardShowsNoBareTextIdEvenInWhatAppearsLater(string language)
    {
        using var test = new ServicesWorld(setUp: platform => platform.Language = language);
        AdsManager.ShowRewarded(test.Caller, null, "offer");
        var card = test.AwaitCard<AdCard>();
        // Goes past the five seconds of the reward, so that texts which appear with it are checked
        // too.
        test.Run(6);

        Assert.All(card.Node.FindAll<Label>(includeInactive: true), label => Assert.DoesNotMatch(@"SID_|\\N", label.Text));
    }

    [Fact]
    public void TheBannerKeepsToTheBottomAndTakesNoClicks()
    {
        using var test = new ServicesWorld();
        var strip = Scenes.Find<BannerStrip>()!.Strip;
        Assert.False(strip.ActiveInScene);

        AdsManager.ToggleBanner(true, BannerPosition.BottomCenter);
        test.Catalog.Scenes["Next"] = () => [];
        Scenes.Load("Next");
        test.Step(2);

        Assert.True(strip.ActiveInScene);
        // The upper edge lies within the lowest 3.5 % of the screen, for example 35 pixels of
        // 1000; the minimum of 1 rules out a strip below the screen.
        Assert.InRange(strip.ScreenRect.Max.Y, 1, Screen.Height * 0.035f);
        Assert.Null(test.World.Ui.NodeAt(strip.ScreenRect.Center));
        Assert.Single(test.Reports("video_ads_watch"));

        AdsManager.CancelAllAds(false, true);
        Assert.False(strip.ActiveInScene);
    }

    /// <summary>
    /// A null result means that no callback comes within the frames stepped. Without rewarded fill
    /// the offer still starts, with an interstitial in its place, and that card is left open. A
    /// display error starts as well but then reports false.
    /// </summary>
    [Theory]
    [InlineData("localAds.neverReady", false, false, null)]
    [InlineData("localAds.noFill", true, false, null)]
    [InlineData("localAds.noRewardedFill", true, true, null)]
    [InlineData("localAds.displayError", true, true, false)]
    public void TheSwitchesMakeTheAdsFail(string setting, bool ready, bool starts, bool? result)
    {
        using var test = ServicesWorld.With(setting, true);

        Assert.Equal(ready, AdsManager.Ready());
        // The stock is not checked for the display error, where an ad may well be loaded.
        Assert.False(setting != "localAds.displayError" && AdsManager.HasLoadedAd(AdsManager.EAdType.REWARDED));
        Assert.Equal(starts, AdsManager.ShowRewardedWithSubstitution(test.Caller, results.Add, "offer"));
        test.Step(3);

        Assert.Equal(result is { } only ? [only] : [], results);
    }
}
