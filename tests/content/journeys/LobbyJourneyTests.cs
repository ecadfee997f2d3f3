/*
 * Plays the booted game through its lobby: upgrades, skins, settings, purchases, offers and ads.
 * Each test builds a ShippedGame from a Launch, acts through clicks and the shared step helpers,
 * lets game time pass, then reads the profile, the gold or the scene. Building a second
 * ShippedGame from the same Launch stands for a restart, since what was saved stays with the
 * launch. The first game must be disposed before the second is built, because GameInstance, Scenes
 * and Audio are reached statically.
 */
using Halvane;
using Lumora.Local;
using Vorlund;

namespace Brakka.Content.Tests;

public class LobbyJourneyTests
{
    [Fact]
    public void Everything_the_player_earned_and_chose_survives_a_restart()
    {
        var launch = new Launch();
        string before;
        using (var game = new ShippedGame(launch))
        {
            // The upgrade takes 60 of the 100 gold a new player holds, which leaves the 40 checked
            // next.
            game.Click(game.Upgrade(ELobbyBoostType.POWER).MainButton);
            Assert.Equal("40", game.Lobby.UserMoneyText.Text);
            // The first ad is worth 40 %, so one is not enough to finish skin 1. No tile is
            // clicked to choose it, yet HeroUID is expected to be Monsters.UIDs[1] below, so
            // unlocking also selects.
            for (int ad = 0; ad < 3; ad++)
                game.Take(game.Tile(1).AdButton);
            game.BuyAdsFree(confirm: true);

            var settings = game.Lobby.SettingsPanel;
            game.ClickWhenReady(game.Lobby.SettingsButton);
            // The close button has to come last, since the other three sit on the panel it closes.
            foreach (var toggle in (Button[])[settings.MusicButton, settings.VibroButton, settings.CamButton, settings.CloseButton!])
                game.ClickWhenReady(toggle);

            game.StartQuietMatch();
            game.TimeOut();
            game.LeaveResults();
            // Popups may cover the lobby after a match, so they are declined until the mode button
            // can be clicked.
            game.DeclineUntil(() => game.CanClick(game.Lobby.ModeButton));
            game.Click(game.Lobby.ModeButton);
            game.ClickWhenReady(game.Lobby.ChangeGMPanel.Node.FindAll<GameModeButtonClick>().Single(it => it.GM == EGameMode.ARENA));
            game.AwaitLobby();

            Assert.Equal((2, Monsters.UIDs[1]), (game.Profile.UnitData.PowerLvl, game.Profile.UnitData.HeroUID));
            Assert.True(game.App.User.RatingProgress!.CurrentAmount > 0 && game.Profile.BestScore_Arcade > 0);
            GameInstance.Save();
            // Taken while the first game still runs; the second game's description must equal it.
            before = Describe(game);
        }

        using var again = new ShippedGame(launch);

        Assert.Equal(before, Describe(again));
        Assert.IsType<GMArena>(again.Match);
        Assert.True(GameInstance.HasAdsFree());
        Assert.Equal((true, true, false), (Audio.I!.IsMusicMuted, Haptics.Enabled, again.Match.GetCamFOVMode()));
        Assert.False(again.Lobby.AdsFreeButton.Node.Active);

        // Gold and rating are written beside the profile's JSON, so a loss in any of the three
        // makes the strings differ.
        static string Describe(ShippedGame game) =>
            $"{Json.Write(game.Profile)} {game.Gold} {game.App.User.RatingProgress!.CurrentAmount}";
    }

    /// <summary>
    /// The price is 60. Holding exactly 60 still brings the ad, and 61 is the least that shows the
    /// cost.
    /// </summary>
    [Theory]
    [InlineData(60, true)]
    [InlineData(61, false)]
    public void Gold_that_only_equals_the_price_is_offered_the_ad(int gold, bool offersAd)
    {
        using var game = new ShippedGame();
        // Pays away the surplus, for example 100 - 60 = 40, to leave exactly the gold under test.
        game.App.User.Inv.PayItem(game.Gold - gold);
        var view = game.Upgrade(ELobbyBoostType.INCOME);

        view.UpdateButton();

        Assert.Equal((offersAd, !offersAd), (view.AdView.Active, view.CostView.Active));
    }

    [Fact]
    public void Only_an_unlocked_skin_can_be_chosen_and_it_replaces_the_model()
    {
        using var game = new ShippedGame(new Launch { Profile = user => user.OpenedSkinIdx = 1 });
        game.DeclineUntil(() => game.CanClick(game.Tile(1).MainButton));
        var model = game.Player.HeroVisuals.FormsVisual;

        game.Click(game.Tile(1).MainButton);
        // Calls the handler directly, without the check that the button can be clicked, so the
        // handler itself has to refuse the locked skin 2.
        game.Tile(2).OnButtonClick();
        game.Step(3);

        Assert.Equal(Monsters.UIDs[1], game.Profile.UnitData.HeroUID);
        Assert.False(model.IsAlive());
        Assert.Single(game.Player.Node.FindAll<FormVisual>());
    }

    [Fact]
    public void Dragging_turns_the_monster_towards_the_drag()
    {
        using var game = new ShippedGame();

        // The drag goes 120 pixels right at constant height, so Up must lean towards positive X.
        game.Drag(new Vector2(640, 400), new Vector2(760, 400));

        Assert.InRange(game.Player.Node.Up.X, 0.3f, 1);
    }

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_a_made_one_is_restored_without_the_saves()
    {
        var launch = new Launch();
        using (var game = new ShippedGame(launch))
        {
            game.BuyAdsFree(confirm: false);
            Assert.False(GameInstance.HasAdsFree());
            game.BuyAdsFree(confirm: true);
        }

        // Fresh saves with the rest of the launch kept: the purchase can only come back through
        // the restore button.
        using var reinstalled = new ShippedGame(launch with { Saves = new() });
        reinstalled.Click(reinstalled.Lobby.SettingsButton);
        reinstalled.ClickWhenReady(reinstalled.Lobby.SettingsPanel.RestorePurchasesButton);

        reinstalled.RunUntil(GameInstance.HasAdsFree, limitSeconds: 1);
        // More than twice the 31 seconds within which an interstitial otherwise follows an ad.
        reinstalled.Run(70);
        Assert.Null(reinstalled.World.Interruption);
    }

    [Fact]
    public void An_ads_free_offer_that_got_no_result_stops_listening_with_its_scene()
    {
        using var game = new ShippedGame(new Launch { Settings = new() { ["localStore.unavailable"] = true } });
        var offer = game.Lobby.AdsFreePanel;
        offer.Init();
        game.ClickWhenReady(offer.BuyButton);
        Assert.Equal((Locale.GetText("SID_BUY"), 1), (offer.PriceText.Text, game.Log.TakeErrors().Count));
        game.App.ChangeGameMode(EGameMode.ARENA);
        game.AwaitLobby();

        // The result arrives after the offer's scene was replaced. Had the old panel kept
        // listening, it would start closing.
        game.App.OnPurchaseResult(null);

        Assert.False(offer.IsClosing());
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_other_ads_and_stay_out_of_matches()
    {
        using var game = new ShippedGame();
        game.Run(20);
        game.Take(game.Tile(1).AdButton);

        // The wait is counted from the rewarded ad. Counted from the start, the interstitial would
        // come after about 10 seconds, as 20 had already passed.
        Assert.InRange(game.RunUntil(() => game.World.Interruption is AdCard, limitSeconds: 40), 29.5, 31);

        game.StartQuietMatch();
        game.Run(40);
        Assert.Null(game.World.Interruption);
    }

    /// <summary>
    /// Progress must exceed one half: 0.5 is too little and 0.51 is enough. One unlocked skin
    /// suffices even at zero progress.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, false)]
    [InlineData(0, 0.51f, true)]
    [InlineData(1, 0, true)]
    public void The_rating_and_the_ads_free_offer_come_once_the_player_is_invested(int skin, float progress, bool due)
    {
        using var game = new ShippedGame(new Launch { Profile = user => (user.OpenedSkinIdx, user.OpenedSkinPercent) = (skin, progress) });
        Assert.Equal((due, due), (Scenes.Find<UIRateUs>() is not null, game.Lobby.AdsFreePanel.Node.Active));

        game.DeclineUntil(() => game.CanClick(game.Lobby.PlayButton));
        game.App.LoadAnotherGameMode();
        game.AwaitLobby();

        // Once declined, neither popup may return with the next lobby.
        Assert.Empty(Scenes.FindAll<PopupPanel>());
    }

    [Fact]
    public void The_game_starts_when_the_ads_never_do()
    {
        using var game = new ShippedGame(new Launch { Settings = new() { ["localAds.neverReady"] = true } });

        // Boot must give up waiting for ads by itself, after three to four seconds of real clock.
        Assert.InRange(Clock.Real, 3, 4);
    }
}
