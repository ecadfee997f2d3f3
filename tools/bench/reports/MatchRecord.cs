/*
 * Plays one match to its end and boils it down to a few figures. Play hands Watch to PlayOut as a
 * callback, and Watch keeps the running figures up to date from the heroes' levels and the
 * player's power. What depends on the outcome, such as the win and the gold, is read only after
 * PlayOut returns.
 */
namespace Brakka.Bench;

/// <summary>What happened in one match. Times are seconds of play, counted from the end of the countdown.</summary>
internal sealed class MatchRecord
{
    private readonly Dictionary<Hero, int> firstLevels = [];
    private double lastGain;
    private int lastPower;

    /// <summary>
    /// Stays infinite if the player never gains a level, which sorts such a match last in a median.
    /// </summary>
    public double FirstGrowth { get; private set; } = double.PositiveInfinity;

    public double LongestLull { get; private set; }

    public double LevelsGained { get; private set; }

    public double BestRivalLevels { get; private set; }

    public bool Won { get; private set; }

    public double Gold { get; private set; }

    public double Destroyed { get; private set; }

    public static MatchRecord Play(Launch launch, bool standStill)
    {
        using var game = new ShippedGame(launch);
        game.StartMatch();

        var record = new MatchRecord();
        double start = Clock.Now;
        game.PlayOut(standStill ? null : new Bot(), () => record.Watch(game, Clock.Now - start));

        var reward = game.Match.CombatReward!;
        record.LevelsGained = record.LevelsOf(game.Player);
        record.Won = reward.WinStatsList?[0].HeroID == 0;
        record.Gold = reward.GoldAmount;
        record.Destroyed = game.Match is GMDestroy city ? city.EatenPoints / city.TotalBreakablesPoints : 0;
        return record;
    }

    private void Watch(ShippedGame game, double now)
    {
        if (LevelsOf(game.Player) > 0)
            FirstGrowth = Math.Min(FirstGrowth, now);
        if (game.Player.PowerLvl > lastPower)
            lastGain = now;
        lastPower = game.Player.PowerLvl;
        // Updated on every call, so the wait after the last gain counts too: gains at 4 and 11
        // seconds and an end at 20 give 9.
        LongestLull = Math.Max(LongestLull, now - lastGain);

        foreach (var rival in game.Match.Enemies ?? [])
            BestRivalLevels = Math.Max(BestRivalLevels, LevelsOf(rival.Hero));
    }

    /// <summary>
    /// The first call for a hero stores its level and returns 0; one first met at level 2 and now
    /// at 5 gives 3.
    /// </summary>
    private int LevelsOf(Hero hero)
    {
        firstLevels.TryAdd(hero, hero.GrowLevel);
        return hero.GrowLevel - firstLevels[hero];
    }
}
