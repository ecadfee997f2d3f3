using Adrelix;
using Halvane;

namespace Brakka.Bench;

/// <summary>Holds each ad's bonus against the ads that were really seen to their end, so that none is granted twice.</summary>
internal sealed class RewardLedger(ShippedGame game)
{
    private readonly List<string> finished = [];
    private Snapshot before = Snapshot.Of(game);

    public void OnAdShown(AdInfo ad)
    {
        // An interstitial that stands in for a rewarded ad pays like one.
        if (ad.Availability == "watched")
            finished.Add(ad.Placement);
        else if (ad.Placement.EndsWith("_i", StringComparison.Ordinal))
            finished.Add(ad.Placement[..^2]);
    }

    public void Check()
    {
        var now = Snapshot.Of(game);
        if (now.Match is not null && now.Match == before.Match)
            Compare(now);
        before = now;
        finished.Clear();
    }

    private void Compare(Snapshot now)
    {
        bool idle = now.WallClock - before.WallClock < TimeSpan.FromSeconds(30);
        if (idle && now.Gold >= before.Gold)
            Limit("lobby_boost", now.Upgrades - before.Upgrades, each: 1);
        if (before.InLobby && now.Skins == before.Skins)
            Limit("lobby_hero_percent", now.SkinProgress - before.SkinProgress, Configs.I.PercentLobby);
        if (before.Paused && before.GameTime <= 0)
            Limit("add_time", now.GameTime - before.GameTime, each: 30);
        if (before.Paused && now.Paused && Clock.Delta == 0 && before.GameTime > 0 && before.Power > 0)
            Limit("rewarded_halftime", now.Power - before.Power, each: before.Power);
        if (!before.Alive && now.Alive)
            Limit("revive_bigger", now.Power - before.Power, Configs.GetPowerPoints(now.Match!.GetReviveAdditionalPower(before.Power)));
        if (idle && before.OnResults && now.OnResults)
            Limit("triple_money", now.Gold - before.Gold, each: 2 * (now.Match!.CombatReward?.GoldAmount ?? 0));
        if (before.OnSkinStage && now.Skins == before.Skins)
            Limit("add_hero_percent", now.SkinProgress - before.SkinProgress, Configs.I.SkinPercentsForLevel.Max());
        if (before.InLobby && now.Power > 0)
        {
            int own = game.Profile.UnitData.PowerLvl;
            Limit("get_bigger_at_start", now.Power - own, each: Configs.GetPowerForAds(own) - own);
        }
    }

    private void Limit(string placement, float granted, float each)
    {
        if (granted > finished.Count(name => name == placement) * each + 0.001f)
            Audit.Require(false, $"'{placement}' granted {granted}, which its ads do not pay for.");
    }

    private sealed record Snapshot
    {
        public GameMode? Match { get; init; }

        public DateTime WallClock { get; init; }

        public int Gold { get; init; }

        public int Upgrades { get; init; }

        public int Skins { get; init; }

        public float SkinProgress { get; init; }

        public bool InLobby { get; init; }

        public bool Paused { get; init; }

        public float GameTime { get; init; }

        public int Power { get; init; }

        public bool Alive { get; init; }

        public bool OnResults { get; init; }

        public bool OnSkinStage { get; init; }

        public static Snapshot Of(ShippedGame game) => !AManager<GameMode>.Exist ? new() : new()
        {
            Match = game.Match,
            WallClock = Clock.UtcNow,
            Gold = game.Gold,
            Upgrades = game.Profile.UnitData.SpeedLvl + game.Profile.UnitData.PowerLvl + game.Profile.UnitData.IncomeLvl,
            Skins = game.Profile.OpenedSkinIdx,
            SkinProgress = game.Profile.OpenedSkinPercent,
            InLobby = GameInstance.bLobbyState,
            Paused = Clock.Scale == 0,
            GameTime = game.Match.GameTime,
            Power = game.Player.PowerLvl,
            Alive = game.Player.bAlive,
            OnResults = game.Hud.GameOverPanel.WinStatesPart.ActiveInScene,
            OnSkinStage = game.Hud.GameOverPanel.HeroPercentPart.ActiveInScene,
        };
    }
}
