using Halvane;

namespace Brakka.Bench;

/// <summary>The profile that the trial starts from: a player with gold to spend, skins to choose and scores to lose,
/// who has rated the game already.</summary>
internal static class Veteran
{
    public const int Gold = 40_000;

    /// <summary>The preferences as the game itself saves them for such a player.</summary>
    public static Dictionary<string, object> Saves()
    {
        var launch = new Launch();
        using var game = new ShippedGame(launch);
        var profile = game.Profile;
        var heroes = Configs.GetHeroes()!;
        profile.OpenedSkinIdx = 3;
        profile.OpenedSkinPercent = 0.25f;
        profile.UnitData.HeroUID = heroes[2].UID;
        profile.UnitData.SpeedLvl = 3;
        profile.UnitData.PowerLvl = 4;
        profile.UnitData.IncomeLvl = 2;
        profile.BestScore_Arcade = 57;
        profile.BestScore_Destroy = 43.5f;
        profile.BestScore_Arena = 31;
        profile.GamesPlayed = 12;
        Persistence.SaveEncrypted(RateUsController.RateUsResultSaveKey, 1);
        game.App.User.Inv.AddRating(40);
        game.App.User.Inv.AddGold(Gold - game.Gold);
        game.Step();
        return new(launch.Saves.Saved);
    }
}
