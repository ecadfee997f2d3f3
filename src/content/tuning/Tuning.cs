using Halvane;
using Vorlund;
using static Vorlund.Constants.BoostsIDs;
using static Vorlund.FBoost;

namespace Brakka.Content;

/// <summary>The numbers of the game. After changing one, run the bench's balance report.</summary>
public static class Tuning
{
    // In the order of EGameMode. Match times are even and time boosts whole, or the timer steps over the halftime marks.
    private static readonly GMConfigSO[] Modes =
    [
        new() { GameTime = 180, HeroesCount = 1, MaxHeroPercentForWin = 50, MaxBoostAmount = 10 },
        new() { GameTime = 110, HeroesCount = 8, MaxHeroPercentForWin = 36, MaxBoostAmount = 6 },
        new() { GameTime = 120, HeroesCount = 8, MaxHeroPercentForWin = 36, MaxBoostAmount = 10 },
    ];

    private static readonly BoostsConfigSO Boosts = new()
    {
        PossibleBoosts =
        [
            new() { UID = Speed, Type = EBoostType.SPEED, TimeLeft = 7, MF = 1.6f },
            new() { UID = Speed, Type = EBoostType.SPEED, TimeLeft = 7, MF = 1.6f },
            new() { UID = Carnage, Type = EBoostType.CARNAGE, TimeLeft = 9, MF = 80 },
            new() { UID = Carnage, Type = EBoostType.CARNAGE, TimeLeft = 9, MF = 80 },
            new() { UID = Grow, Type = EBoostType.GROW, TimeLeft = 4 },
            new() { UID = Grow, Type = EBoostType.GROW, TimeLeft = 4 },
            new() { UID = Time, Type = EBoostType.TIME, TimeLeft = 15, MF = 5 },
        ],
    };

    // A profile in the last league cannot be loaded cleanly, so the table runs on far beyond a lifetime of play.
    private static readonly ProgressConfigSO Leagues =
        Ladder("League", Vorlund.Constants.Inv.Rating, Enumerable.Range(0, 500).Select(league => league * (25 + 5 * league)));

    private static readonly Color[] HeroColors =
    [
        .. new uint[] { 0xFFD531, 0xFFFFFF, 0xFF6B6B, 0x5CC8FF, 0x7DE35A, 0xFF8FD8, 0xFF9F45, 0xC39BFF, 0x52EBCF, 0xD5DBF5, 0xD9B38C }
            .Select(Color.Hex),
    ];

    /// <summary>The configuration root. Every scene carries one: offline income reads it before the mode is loaded.</summary>
    public static Node Root() => new("Configs")
    {
        Components =
        [
            new Configs
            {
                LeagueConfig = Leagues,
                LvlUpConfig = Growth.Curves,
                HeroGrowConfig = Growth.Levels,
                GMConfigs = Modes,
                BoostsConfig = Boosts,
                HeroesConfig = new() { Heroes = [.. Monsters.UIDs.Select(uid => new FHero { UID = uid, HeroLvlsForForm = [0, 8, 16] })] },
                HeroUIColors = HeroColors,
                ArenaName = Places.Arena.Name,
                CityNames = [.. Places.Cities.Select(city => city.Name)],
                SpeedMinMax = (5, 18),
                SpeedCoeff = 0.26f,
                PowerMinMax = (1, 1000),
                IncomeMinMax = (10, 1000),
                PossibleOfflineSeconds = (60, 4 * 3600),
                SkinPercentsForLevel = [0.2f, 0.25f, 0.3f, 0.4f],
            },
        ],
    };

    /// <param name="saveKey">Empty for progress that is never saved.</param>
    internal static ProgressConfigSO Ladder(string saveKey, string uid, IEnumerable<int> thresholds) => new()
    {
        Key = saveKey,
        ProgressItem = new Item(Vorlund.Constants.Inv.ResType, uid, 0, 0),
        Levels = [.. thresholds.Select(required => new AProgress.Level { Required = required })],
    };
}
