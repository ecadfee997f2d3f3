namespace Vorlund;

/// <summary>The tuning of one game mode.</summary>
public class GMConfigSO
{
    private const float PowerPerGold = 7;

    /// <summary>Keep it even: the timer meets the halftime marks only on whole seconds.</summary>
    public float GameTime { get; init; } = 60;

    /// <summary>The player's hero included.</summary>
    public int HeroesCount { get; init; } = 1;

    /// <summary>Percent points of skin progress for the best possible result.</summary>
    public float MaxHeroPercentForWin { get; init; }

    public int MaxBoostAmount { get; init; }

    /// <summary>A rival that starts no stronger than the player and, where it can, slower.</summary>
    public FUnitData GetRandomEnemyData(FUnitData UserUnitData, List<FHero>? AllHeroes) => new()
    {
        HeroUID = AllHeroes.Random()?.UID,
        PowerLvl = Rng.Range(1, UserUnitData.PowerLvl + 1),
        SpeedLvl = Rng.Range(1, UserUnitData.SpeedLvl),
    };

    public int GetRewardAmount(int Score) => (int)MathF.Floor(Score / PowerPerGold);

    /// <param name="GameTimeLeft">The share of the match time that was left.</param>
    public int GetHeroPercent(float GameTimeLeft) => GetHeroPercentByDestroy(1 - Maths.Clamp01(GameTimeLeft));

    /// <param name="PercentCleared">The destroyed share, from 0 to 1.</param>
    public int GetHeroPercentByDestroy(float PercentCleared) =>
        (int)MathF.Ceiling(Maths.Clamp01(PercentCleared) * MaxHeroPercentForWin);
}
