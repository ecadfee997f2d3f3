/*
 * Keeps the best scores and the skin progress in the user's data. The score methods store the
 * greater of the old and the new value, so a worse match changes nothing. Save writes the user and
 * also stamps the time from which offline income counts.
 */
namespace Vorlund;

// Best scores and skins. Every change here is saved at once.
public partial class GameInstance
{
    public static void Save()
    {
        if (!Exist)
            return;

        I.User.Save();
        I.SaveTime();
    }

    public static void AddOpenedSkinPercent(float Percent)
    {
        if (!Exist)
            return;

        // The sum is not capped here and can pass 1, so code that displays it has to clamp it.
        I.User.Data.OpenedSkinPercent += Percent;
        Save();
    }

    public void SaveBestScore_Arcade(int HeroPower)
    {
        User.Data.BestScore_Arcade = Math.Max(User.Data.BestScore_Arcade, HeroPower);
        Save();
    }

    public void SaveBestScore_Arena(int HeroPower)
    {
        User.Data.BestScore_Arena = Math.Max(User.Data.BestScore_Arena, HeroPower);
        Save();
    }

    /// <param name="Percent">The destroyed share, from 0 to 1.</param>
    public void SaveBestScore_Destroy(double Percent)
    {
        // Stored in percent: a share of 0.456 becomes 45.6, which GetBestScore shows as 46%.
        User.Data.BestScore_Destroy = Math.Max(User.Data.BestScore_Destroy, (float)Percent * 100);
        Save();
    }

    public string GetBestScore() => SelectedGameMode switch
    {
        EGameMode.ARCADE => User.Data.BestScore_Arcade.ToText(),
        EGameMode.ARENA => User.Data.BestScore_Arena.ToText(),
        _ => ((int)MathF.Round(User.Data.BestScore_Destroy)).ToText() + "%",
    };

    public void ChangeMyHeroVisual(string? NewHeroUID, bool bChangeLobbyVisual)
    {
        // Returns without saving for no skin or the current one, so callers with other changes
        // must save for themselves.
        if (string.IsNullOrEmpty(NewHeroUID) || NewHeroUID == User.Data.UnitData.HeroUID)
            return;

        User.Data.UnitData.HeroUID = NewHeroUID;
        if (bChangeLobbyVisual)
            GameMode.I.ChangeLobbyVisual(NewHeroUID);
        Save();
    }

    /// <summary>The skin that unlocks next; none once all are unlocked.</summary>
    public string? GetNextHeroUID() =>
        User.Data.OpenedSkinIdx < 0 ? null : Configs.GetHeroes().GetSafe(User.Data.OpenedSkinIdx + 1)?.UID;
}
