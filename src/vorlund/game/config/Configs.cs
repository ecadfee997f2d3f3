namespace Vorlund;

/// <summary>
/// The configuration root: all of the game's tuning, one instance a scene. The lookups fall back to fixed values
/// in a scene that has none.
/// </summary>
public class Configs : AManager<Configs>
{
    private static readonly int[] StarsOfTheTopFive = [15, 12, 10, 8, 6];

    public ProgressConfigSO? LeagueConfig;
    public PowerUpConfigSO LvlUpConfig = null!;

    /// <summary>Indexed by <see cref="EGameMode"/>.</summary>
    public GMConfigSO?[] GMConfigs = [];
    public HeroesConfigSO HeroesConfig = null!;
    public BoostsConfigSO BoostsConfig = null!;
    public ProgressConfigSO HeroGrowConfig = null!;
    public int BoostCostCoeff = 60;
    public float SpeedCoeff = 0.1f;
    public int PowerForAd = 2;
    public string ArenaName = null!;
    public List<string> CityNames = [];
    public (int x, int y) SpeedMinMax;
    public (int x, int y) PowerMinMax;
    public (int x, int y) IncomeMinMax;

    /// <summary>Indexed by hero id: 0 is the player, rivals count from 2.</summary>
    public Color[] HeroUIColors = [];

    /// <summary>The shortest absence that earns offline income, and the longest that counts.</summary>
    public (int x, int y) PossibleOfflineSeconds;
    public int StartGoldAmount = 100;
    public float PercentLobby = 0.4f;
    public List<float> SkinPercentsForLevel = [];

    // Asking for I in a scene without a root would make an empty one.
    private static Configs? Root => Exist ? I : null;

    public static IEnumerator<Wait> Load()
    {
        if (Exist)
        {
            Log.Error("Config object is already exist!", I.Node);
            yield break;
        }

        var load = Assets.Load<Template>(AssetKeys.Configs);
        yield return load;
        if (load.Result is { } template)
            template.Instantiate();
        else
            Log.Error("Unable to load Confgis!");
    }

    public static float GetScaleByLvl(int Lvl) => Root?.LvlUpConfig.GetScale(Lvl) ?? 1;

    public static float GetSpeedByLevel(int Lvl) => Root?.LvlUpConfig.GetSpeedByLevel(Lvl) ?? 1;

    public static int GetPowerPoints(int BreakableHP) => Root?.LvlUpConfig.GetPowerPoints(BreakableHP) ?? 1;

    public static float GetGetCamFOVMF(float HeroScale) => Root?.LvlUpConfig.GetCamFOVMF(HeroScale) ?? 1;

    public static float GetCamDist(float HeroScale) => Root?.LvlUpConfig.GetCamDist(HeroScale) ?? 1;

    public static float GetGameTime(EGameMode GMType)
    {
        if (GetGMConfig(GMType) is { } config)
            return config.GameTime;

        Log.Error($"Config {GMType} does not exist");
        return 60;
    }

    public static GMConfigSO? GetGMConfig(EGameMode GMType) => Root?.GMConfigs.GetSafe((int)GMType);

    public static FUnitData GetRandomEnemyData(FUnitData UserUnitData, EGameMode GMType) =>
        GetGMConfig(GMType)!.GetRandomEnemyData(UserUnitData, GetHeroes());

    public static List<FHero>? GetHeroes() => Root?.HeroesConfig.Heroes;

    public static FHero? GetHeroByUID(string? HeroUID) => GetHeroes()?.Find(hero => hero.UID == HeroUID);

    public static int GetBoostCost(int Level) => Level * Root?.BoostCostCoeff ?? 100;

    public static float GetBoostByLevel(ELobbyBoostType Type, int Lvl) => Root is not { } root ? 1 : Type switch
    {
        ELobbyBoostType.SPEED => Within(root.SpeedMinMax, root.SpeedMinMax.x + root.SpeedCoeff * Lvl),
        ELobbyBoostType.POWER => Within(root.PowerMinMax, Lvl),
        ELobbyBoostType.INCOME => Within(root.IncomeMinMax, Lvl + 10),
        _ => 1,
    };

    public static (float x, float y) GetSpeedValues() => Root?.SpeedMinMax ?? (1, 1);

    public static ProgressConfigSO? GetLeagueConfig() => Root?.LeagueConfig;

    public static FBoost? GetBoostInfo(string UID) => Root?.BoostsConfig.GetBoostByUID(UID);

    public static FBoost? GetRandomBoost() => Root?.BoostsConfig.GetRandomBoost();

    public static Color GetHeroUIColor(int ID) =>
        Root?.HeroUIColors is { } colors && (uint)ID < colors.Length ? colors[ID] : Color.White;

    /// <param name="Place">1 is the first.</param>
    public static int GetStarsByPlace(int Place) => Place is >= 1 and <= 5 ? StarsOfTheTopFive[Place - 1] : 11 - Place;

    /// <summary>The start power bought by the start-bigger ad: exactly that of the next grow level.</summary>
    public static int GetPowerForAds(int PowerNow)
    {
        if (Root is not { } root)
            return 2;

        root.HeroGrowConfig.GetLevel(PowerNow, out _, out int nextRequired);
        return nextRequired;
    }

    /// <summary>The next step of the skin-progress offer. Every call climbs the stored ladder, up to its last step.</summary>
    public static float GetSkinPercentForAd()
    {
        if (Root?.SkinPercentsForLevel is not { } ladder)
            return 0.4f;

        int step = Math.Clamp(Prefs.GetInt(Constants.Keys.SKIN_PERCENT_AD_LVL), 0, ladder.Count - 1);
        Prefs.SetInt(Constants.Keys.SKIN_PERCENT_AD_LVL, step + 1);
        return ladder[step];
    }

    public static string GetScene(EGameMode selectedGameMode) =>
        selectedGameMode == EGameMode.ARENA ? I.ArenaName : I.CityNames.Random()!;

    private static float Within((int x, int y) range, float value) => value < range.x ? range.x : Math.Min(value, range.y);
}
