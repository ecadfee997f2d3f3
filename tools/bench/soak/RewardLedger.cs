using Adrelix;
using Lumora.Local;

namespace Brakka.Bench;

/// <summary>
/// Holds every rewarded ad's grant to exactly what was due for it. The grant is measured around the game's own callback,
/// so nothing else of that frame mixes in, and it is held to what the card really did, not to what the SDK reported.
/// </summary>
internal sealed class RewardLedger
{
    private readonly ShippedGame game;
    private readonly SoakTally tally;
    private AdInfo? lastAd;
    private AdCard? card;
    private bool cardRanOut;
    private int ladderStep;
    private string? fault;

    public RewardLedger(ShippedGame game, SoakTally tally)
    {
        this.game = game;
        this.tally = tally;
        AdsManager.Instance.OnAdStarted += Witness;
    }

    /// <summary>Called after every frame: notes what the card on screen shows, and fails on a wrong grant.</summary>
    public void Check()
    {
        WatchCard();

        // The offer on the results screen takes its step when the stage opens, so the step due is the one stored before.
        if (!OnSkinStage)
            ladderStep = Prefs.GetInt(Constants.Keys.SKIN_PERCENT_AD_LVL);

        if (fault is not null)
            Audit.Require(false, fault);
    }

    private bool OnSkinStage => GameMode.Exist && game.Hud.GameOverPanel.HeroPercentPart.ActiveInScene;

    private static bool IsRewarded(AdInfo? ad) => ad?.AdType == AdsManager.EAdType.REWARDED;

    // A card's buttons read its time before it steps, so what it showed after the last frame is what its close hears.
    private void WatchCard()
    {
        var shown = game.World.Interruption as AdCard;
        if (shown == card)
        {
            if (card is not null)
                cardRanOut = card.Finished.Active;
            return;
        }

        if (card is not null && IsRewarded(lastAd))
        {
            if (cardRanOut)
                tally.RewardedWatched++;
            else
                tally.RewardedClosed++;
        }

        card = shown;
        cardRanOut = shown?.Finished.Active ?? cardRanOut;
    }

    private void Witness(AdInfo ad)
    {
        // A banner loads and starts whenever it likes, even between a card and its callback.
        if (ad.AdType == AdsManager.EAdType.BANNER)
            return;

        lastAd = ad;
        cardRanOut = false;

        // An interstitial that stands in for a rewarded ad pays like one.
        bool standIn = ad.AdType == AdsManager.EAdType.INTER && ad.Placement.EndsWith("_i", StringComparison.Ordinal);
        if (!IsRewarded(ad) && !standIn)
            return;

        string placement = standIn ? ad.Placement[..^2] : ad.Placement;
        var ads = AdsManager.Instance;
        var (instigator, callback) = (ads.AdsInstigatorObj, ads.CallbackPending);
        ads.CallbackPending = success =>
        {
            var before = Snapshot.Of(game);
            var due = Due(placement, before, instigator);
            callback?.Invoke(success);
            Settle(placement, success, before, success ? due : before, Snapshot.Of(game));
        };
    }

    private Snapshot Due(string placement, Snapshot before, SceneObject? instigator)
    {
        switch (placement)
        {
            case "lobby_boost":
                var view = (instigator as Node)?.Get<UIBoostView>();
                return view?.Type switch
                {
                    ELobbyBoostType.SPEED => before with { Speed = before.Speed + 1 },
                    ELobbyBoostType.POWER => before with { Power = before.Power + 1 },
                    ELobbyBoostType.INCOME => before with { Income = before.Income + 1 },
                    _ => Unknown($"'{placement}' was asked for by {instigator}, which is no upgrade."),
                };
            // Play, clicked in the frame before the card came up, has started the match already, and a match starts once.
            case "get_bigger_at_start" when !before.InLobby:
                return before;
            case "get_bigger_at_start":
                return before with
                {
                    InLobby = false,
                    HeroPower = Configs.GetPowerForAds(before.Power),
                    GameTime = Configs.GetGameTime(game.Match.GMType),
                };
            case "lobby_hero_percent":
                float reached = before.SkinPercent + Configs.I.PercentLobby;
                return reached >= 1
                    ? before with { Skins = before.Skins + 1, SkinPercent = 0 }
                    : before with { SkinPercent = reached };
            case "rewarded_halftime":
                return before with { HeroPower = 2 * before.HeroPower };
            case "add_time":
                return before with { GameTime = before.GameTime + 30 };
            case "revive_bigger":
                int extra = Configs.GetPowerPoints(game.Match.GetReviveAdditionalPower(before.HeroPower));
                return before with { HeroPower = before.HeroPower + extra, Alive = true };
            case "triple_money":
                return before with { Gold = before.Gold + 2 * (game.Match.CombatReward?.GoldAmount ?? 0) };
            case "add_hero_percent":
                var ladder = Configs.I.SkinPercentsForLevel;
                return before with { SkinPercent = before.SkinPercent + ladder[Math.Clamp(ladderStep, 0, ladder.Count - 1)] };
            default:
                return Unknown($"No grant is known for the rewarded placement '{placement}'.");
        }

        Snapshot Unknown(string problem)
        {
            fault ??= problem;
            return before;
        }
    }

    private void Settle(string placement, bool success, Snapshot before, Snapshot due, Snapshot after)
    {
        if (!after.Matches(due))
            fault ??= $"'{placement}' {Outcome(success)} changed {after.Since(before)}, where {due.Since(before)} was due.";

        // A stand-in interstitial cannot be closed early, and an ad that never showed a card ran out nowhere.
        if (success != cardRanOut)
            fault ??= $"'{placement}' ended {Outcome(success)}, but its card had {(cardRanOut ? "" : "not ")}run out.";
    }

    private static string Outcome(bool success) => success ? "watched" : "not watched";

    /// <summary>Everything that one of the ads can pay.</summary>
    private sealed record Snapshot
    {
        public int Gold { get; init; }

        public int Speed { get; init; }

        public int Power { get; init; }

        public int Income { get; init; }

        public int Skins { get; init; }

        public float SkinPercent { get; init; }

        public bool InLobby { get; init; }

        public float GameTime { get; init; }

        public int HeroPower { get; init; }

        public bool Alive { get; init; }

        public static Snapshot Of(ShippedGame game)
        {
            var unit = game.Profile.UnitData;
            var hero = GameMode.Exist ? game.Match.GetPlayerHero() : null;
            return new()
            {
                Gold = game.Gold,
                Speed = unit.SpeedLvl,
                Power = unit.PowerLvl,
                Income = unit.IncomeLvl,
                Skins = game.Profile.OpenedSkinIdx,
                SkinPercent = game.Profile.OpenedSkinPercent,
                InLobby = GameInstance.bLobbyState,
                GameTime = GameMode.Exist ? game.Match.GameTime : 0,
                HeroPower = hero?.PowerLvl ?? 0,
                Alive = hero?.bAlive ?? false,
            };
        }

        /// <summary>The values that differ from <paramref name="earlier"/>, as they are now.</summary>
        public string Since(Snapshot earlier) =>
            string.Join(", ", Values(this).Except(Values(earlier))) is { Length: > 0 } changes ? changes : "nothing";

        private static string[] Values(Snapshot snapshot) => snapshot.ToString()[(nameof(Snapshot).Length + 3)..^2].Split(", ");

        // Skin shares are sums of floats, which need not come out the same in another order.
        public bool Matches(Snapshot other) =>
            this with { SkinPercent = 0 } == other with { SkinPercent = 0 } && MathF.Abs(SkinPercent - other.SkinPercent) < 1e-4f;
    }
}
