/*
 * Takes each rewarded offer through every Outcome and compares what the player got. For prepares
 * the launch, so that NoAd leaves the local ads without an ad to show; Take clicks the offer and
 * watches or closes the ad; Paid picks the expected value. Offers inside a match start from
 * InMatch. After the reward, most tests also walk on to the next screen, which proves that no
 * outcome leaves the player stuck.
 */
using Vorlund;

namespace Brakka.Content.Tests;

/// <summary>Each of the eight placements pays once when watched, never otherwise, and always leaves a way on.</summary>
public class RewardedOfferTests
{
    /// <summary>
    /// Built from the enum, so a new Outcome joins every theory by itself. MemberData needs it
    /// public and static.
    /// </summary>
    public static TheoryData<Outcome> Outcomes { get; } = [.. Enum.GetValues<Outcome>()];

    [Theory, MemberData(nameof(Outcomes))]
    public void An_upgrade_for_an_ad(Outcome outcome)
    {
        // At speed level 5 the gold in hand does not cover the price, so the main button leads to
        // an ad instead of a purchase.
        using var game = new ShippedGame(new Launch { Profile = user => user.UnitData.SpeedLvl = 5 }.For(outcome));
        var view = game.Upgrade(ELobbyBoostType.SPEED);

        game.Take(view.MainButton, outcome);

        Assert.Equal(Paid(outcome, 6, 5), game.Profile.UnitData.SpeedLvl);
        Assert.True(view.CGroup.Interactable);
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void Starting_bigger(Outcome outcome)
    {
        using var game = new ShippedGame(new Launch().For(outcome));

        game.Take(game.Lobby.GetBiggerButton, outcome);

        Assert.Equal(Paid(outcome, 1, 0), game.Player.GrowLevel);
        Assert.Equal(outcome != Outcome.Watched, game.CanClick(game.Lobby.GetBiggerButton));
        // The bonus is for the coming match only: GrowLevel rises, while the saved PowerLvl stays
        // at 1.
        Assert.Equal(1, game.Profile.UnitData.PowerLvl);
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void Skin_progress_in_the_lobby(Outcome outcome)
    {
        using var game = new ShippedGame(new Launch().For(outcome));

        game.Take(game.Tile(1).AdButton, outcome);

        Assert.Equal(Paid(outcome, "40%", "0%"), game.Tile(1).SkinPercentText.Text);
        Assert.True(game.CanClick(game.Tile(1).AdButton));
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void Doubling_at_halftime(Outcome outcome)
    {
        using var game = InMatch(outcome);
        game.Player.AddPower(100, bAddRaw: true);
        // Read after the 100 is added, since this is the value the ad doubles.
        int power = game.Player.PowerLvl;
        game.RunClockDownTo(game.Match.Halftime);
        // The offer holds the game at scale 0; the continue button has to restore 1 for every
        // outcome.
        Assert.Equal(0, Clock.Scale);

        game.Take(game.Hud.HalfTimePanel.GetBiggerButton, outcome);
        game.ClickWhenReady(game.Hud.HalfTimePanel.ContinueButton);

        Assert.Equal(Paid(outcome, 2 * power, power), game.Player.PowerLvl);
        Assert.Equal(1, Clock.Scale);
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void More_time(Outcome outcome)
    {
        using var game = InMatch(outcome);
        game.RunClockDownTo(0);

        game.Take(game.Hud.TimesUpPanel.AddTimeButton, outcome);

        Assert.Equal(Paid(outcome, 30, 0), game.Match.GameTime);
        // Without the extra 30 seconds the match is over, so the clock stays stopped.
        Assert.Equal(Paid(outcome, 1, 0), Clock.Scale);
        // With no bot, this runs out the added time if there is any, and the way to the lobby must
        // work either way.
        game.PlayOut(bot: null);
        game.LeaveResults();
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void A_bigger_revive(Outcome outcome)
    {
        using var game = InMatch(outcome);
        int power = game.Player.PowerLvl;
        game.Player.HandleDeath(bKilledByPlayer: false);

        game.Take(game.Hud.GameOverPanel.RebornBiggerButton, outcome);

        Assert.Equal(outcome == Outcome.Watched, GameMode.bRunning);
        // The gain lies between 97 and 193, as 2 * 97 - 1 = 193.
        if (outcome == Outcome.Watched)
            Assert.InRange(game.Player.PowerLvl, power + 97, power + 2 * 97 - 1);
        else
            game.LeaveResults();
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void Triple_gold(Outcome outcome)
    {
        using var game = InMatch(outcome);
        int before = game.Gold;
        // Adds just the difference, so power is exactly 700 whatever the start. That earns 100
        // gold, or 300 when tripled.
        game.Player.AddPower(700 - game.Player.PowerLvl, bAddRaw: true);
        var results = game.TimeOut();

        game.Take(results.TripleYourMoneyButton, outcome);

        Assert.Equal(before + Paid(outcome, 300, 100), game.Gold);
        // A tripled reward is collected with a different button from the plain one.
        game.ClickWhenReady(Paid(outcome, results.TripleYourMoneyButton_Continue, results.ContinueWithYourMoneyButton));
        game.LeaveResults();
    }

    [Theory, MemberData(nameof(Outcomes))]
    public void Skin_progress_after_a_match(Outcome outcome)
    {
        using var game = InMatch(outcome, EGameMode.ARENA);
        var results = game.TimeOut();
        // Read after the time-out, so the progress earned by the match itself is not mistaken for
        // the ad's.
        float before = game.Profile.OpenedSkinPercent;

        game.Take(results.AddPercentageButton, outcome);

        Assert.Equal(before + Paid(outcome, Configs.I.SkinPercentsForLevel[0], 0), game.Profile.OpenedSkinPercent);
        // A watched ad leaves the saved ad level at 0; either other outcome moves it to 1.
        Assert.Equal(Paid(outcome, 0, 1), Prefs.GetInt(Constants.Keys.SKIN_PERCENT_AD_LVL));
        game.LeaveResults();
    }

    [Fact]
    public void An_ad_that_completes_the_skin_offers_it_and_a_way_past_it()
    {
        // Half the progress is there at the start, so the match's share and the ad's together
        // complete the skin.
        using var game = new ShippedGame(new Launch { Mode = EGameMode.ARENA, Profile = user => user.OpenedSkinPercent = 0.5f });
        game.StartQuietMatch();
        var results = game.TimeOut();

        game.Take(results.AddPercentageButton);

        Assert.False(results.AddPercentageButton.Node.Active);
        Assert.True(game.CanClick(results.DontAddPercentageButton));
        game.Click(results.SelectUnlockedHeroButton);
        game.LeaveResults();
        // Completing skin 1 raises the index and starts the next skin's progress from zero.
        Assert.Equal((1, 0f), (game.Profile.OpenedSkinIdx, game.Profile.OpenedSkinPercent));
        Assert.Equal(Monsters.UIDs[1], game.Profile.UnitData.HeroUID);
    }

    /// <summary>
    /// Both arguments are evaluated whatever the outcome, so each must be readable in either case.
    /// </summary>
    private static T Paid<T>(Outcome outcome, T watched, T otherwise) => outcome == Outcome.Watched ? watched : otherwise;

    /// <summary>
    /// Hands over a running game that the caller has to dispose.
    /// </summary>
    private static ShippedGame InMatch(Outcome outcome, EGameMode mode = EGameMode.ARCADE)
    {
        var game = new ShippedGame(new Launch { Mode = mode }.For(outcome));
        game.StartQuietMatch();
        return game;
    }
}
