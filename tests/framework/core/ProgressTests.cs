/*
 * Checks how a progress track turns an amount into a level, an interval and rewards, and how it is
 * saved and loaded. Started builds a track from thresholds, naming each reward after its
 * threshold, and applies the starting amount. State reduces the result to the level and the two
 * ends of its interval.
 */
namespace Halvane.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// With thresholds 5, 10 and 30, an amount of 9 is at level 0, and exactly 10 is already at
    /// level 1. Below the first threshold the level is -1.
    /// </summary>
    [Theory]
    [InlineData(4, -1, 0, 5)]
    [InlineData(9, 0, 5, 10)]
    [InlineData(10, 1, 10, 30)]
    [InlineData(500, 2, 30, 999999999)]
    public void An_amount_on_a_threshold_is_at_that_level(int amount, int level, int from, int to)
    {
        var progress = Started(amount, null, 5, 10, 30);

        Assert.Equal((level, from, to), State(progress));
    }

    [Fact]
    public void A_level_rises_with_its_rewards_and_never_falls()
    {
        var progress = Started(0, null, 0, 10, 30);
        List<string> heard = [];
        // A null reward list is written as "none", which keeps it apart from an empty one.
        progress.EventOnProgressChange += (_, amount, level, delta, rewards) =>
            heard.Add($"{amount} {level} {delta} {(rewards is null ? "none" : string.Concat(rewards.Select(item => item.UID)))}");

        Assert.Equal(2, progress.ReportProgress(35));
        // The amount falls to 15, below the threshold of 30, yet the level and interval stay; the
        // call returns -1 and brings no rewards.
        Assert.Equal(-1, progress.ReportProgress(-20));

        Assert.Equal(["35 2 2 r10r30", "15 2 -1 none"], heard);
        Assert.Equal((2, 30, 999999999), State(progress));
        Assert.Equal(0, progress.Config.ProgressItem!.MaxAmount);
    }

    [Fact]
    public void Saved_progress_comes_back_with_its_interval_and_its_claims()
    {
        var before = Started(0, "Road", 0, 10, 30, 60);
        before.Load();
        Assert.Equal(-1, before.ClaimedReward);
        before.ReportProgress(31);
        before.ClaimReward(1);
        // Claiming a lower index after a higher one leaves the stored claim at 1.
        before.ClaimReward(0);
        before.Save();

        var after = Started(0, "Road", 0, 10, 30, 60);
        after.Load();

        Assert.Equal((2, 30, 60), State(after));
        Assert.Equal(["r10"], after.GetUnclaimedRewards()!.Select(item => item.UID));
        Assert.Equal(
            [31, 2, 1], new[] { "Road_Progress", "Road_Level", "Road_RwdIndex" }.Select(key => Persistence.GetEncrypted(key, 0)));
    }

    [Fact]
    public void A_level_without_an_interval_and_missing_keys_are_reported()
    {
        // Two thresholds give levels 0 and 1 only, so the saved 7 has no interval and Load reports
        // it.
        Persistence.SaveEncrypted("Road_Level", 7);
        var progress = Started(0, "Road", 0, 10);
        progress.Load();
        progress.SetLevel(1);
        Started(0, "", 0, 10).Save();

        Assert.Equal((1, 0, 10), State(progress));
        Assert.Equal(
            [
                "Unable to initialize AProgress from save data!  Amount: 0  Level: 7  ClaimedReward: -1",
                "Something went wrong here!",
                "Empty save keys! Check progress config!",
            ],
            test.Log.TakeErrors());
    }

    private static (int, int, int) State(AProgress progress) =>
        (progress.CurrentLevel, progress.CurrentInterval.Amount, progress.CurrentInterval.MaxAmount);

    private static AProgress Started(int amount, string? key, params int[] thresholds)
    {
        var levels = thresholds.Select(at => new AProgress.Level { Required = at, Reward = new("t", $"r{at}", 1) });
        var progress = new AProgress { Config = new() { Key = key, ProgressItem = new("t", "xp", 0), Levels = [.. levels] } };
        progress.Init(amount);
        return progress;
    }
}
