/*
 * Plants a known fault in a soak run and expects the soak to stop with the matching report. Plant
 * hooks the loading of scenes: scene faults go in as a Saboteur that acts every frame, while ad
 * faults go through Wrap, which replaces the callback waiting for an ad's result.
 */
using Adrelix;
using Vorlund;

namespace Brakka.Content.Tests;

/// <summary>Each of the soak's checks fails on a fault of its kind, planted from outside the game.</summary>
public class SoakChecksTests
{
    [Theory]
    [InlineData("a dead Move on button", 3, "Nothing pressed changed anything for 30 s")]
    [InlineData("a piece at NaN", 3, "is at <NaN, NaN, NaN>, outside the scenery's")]
    [InlineData("a doubled skin grant", 8, "'add_hero_percent' watched changed SkinPercent")]
    [InlineData("a grant for a closed ad", 1, "not watched changed")]
    public void The_soak_fails_on(string fault, int seed, string report)
    {
        // Plant receives the game from the soak, and the soak reports a failed check by throwing.
        var failure = Assert.Throws<InvalidOperationException>(() => Soak.Play(seed, gameOvers: 1, game => Plant(game, fault)));

        Assert.Contains(report, failure.Message);
    }

    private static void Plant(ShippedGame game, string fault)
    {
        // Ad faults are subscribed once, or each loaded scene would add another layer to the
        // callback. A Saboteur belongs to its scene and so is planted again at every load.
        bool wrapped = false;
        Scenes.Loaded += _ =>
        {
            switch (fault)
            {
                case "a dead Move on button":
                    game.Spawn(new Saboteur(() =>
                    {
                        if (GameMode.Exist)
                            GameMode.I.CombatUI.GameOverPanel.DontAddPercentageButton.ClearListeners();
                    }));
                    break;
                case "a piece at NaN":
                    game.Spawn(new Saboteur(() =>
                    {
                        foreach (var piece in Scenes.FindAll<Piece>())
                            piece.Node.LocalPosition = new Vector3(float.NaN);
                    }));
                    break;
                // If AdsManager does not exist yet, no case matches and the next scene load tries
                // again.
                case "a doubled skin grant" when !wrapped && AdsManager.Exist:
                    wrapped = true;
                    Wrap("add_hero_percent", (callback, watched) =>
                    {
                        callback(watched);
                        // Grants the skin progress a second time, after the game's own callback
                        // has already run.
                        if (watched)
                            GameInstance.AddOpenedSkinPercent(Configs.I.SkinPercentsForLevel[0]);
                    });
                    break;
                case "a grant for a closed ad" when !wrapped && AdsManager.Exist:
                    wrapped = true;
                    // Tells the game the ad was watched whatever happened, and a null placement
                    // applies this to every rewarded ad.
                    Wrap(placement: null, (callback, _) => callback(true));
                    break;
            }
        };
    }

    /// <summary>Puts a fault between the ads and the game, where the game's own grant would be.</summary>
    private static void Wrap(string? placement, Action<Action<bool>, bool> fault) => AdsManager.Instance.OnAdStarted += ad =>
    {
        var ads = AdsManager.Instance;
        if (ad.AdType != AdsManager.EAdType.REWARDED || (placement is not null && ad.Placement != placement))
            return;

        // An empty callback stands in for a missing one, so the fault can call it without a null
        // check.
        var callback = ads.CallbackPending ?? (_ => { });
        // The game's own callback now runs only if the fault calls it, with whatever result the
        // fault passes on.
        ads.CallbackPending = watched => fault(callback, watched);
    };

    /// <summary>Does its harm in every frame of the scene it was put in.</summary>
    private sealed class Saboteur(Action harm) : Component, IUpdatable
    {
        public void OnUpdate() => harm();
    }
}
