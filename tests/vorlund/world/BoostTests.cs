/*
 * Checks how boosts act on a hero, how they end, and how a pick-up hands them out. Most tests call
 * Give directly and then read speed, power and effects; the last one goes through a real pick-up.
 * RunUntil returns the seconds that passed, which is how the tests measure when a boost ends.
 */
using static Vorlund.FBoost.EBoostType;

namespace Vorlund.Tests;

public class BoostTests
{
    [Fact]
    public void Speed_boosts_share_one_multiplier_so_the_first_to_end_ends_both()
    {
        using var game = new Yard().Start();
        var hero = game.Player;

        hero.Give(SPEED, seconds: 3, magnitude: 2);
        hero.Give(SPEED, seconds: 9, magnitude: 3);
        // The later multiplier replaces the earlier one: 5 * 3 = 15, where stacking both would
        // give 30.
        Assert.Equal(15, hero.MoveComp!.Speed);

        // The first tick comes a frame after the contact, which takes a second off.
        Assert.Equal(2, game.RunUntil(() => hero.MoveComp.Speed == 5), 0.1);
        // The nine-second boost is still listed although the speed is already back to 5.
        Assert.Single(hero.HeroBoosts.BoostsList);
    }

    [Theory]
    [InlineData(CARNAGE, 26, 11.25f, 1, 0)]
    [InlineData(GROW, 41, 10, 41, 2)]
    public void Carnage_lends_its_power_and_growth_gives_it(FBoost.EBoostType type, int during, float speed, int after, int level)
    {
        using var game = new Yard().Start();
        var hero = game.Player;

        hero.Give(type, seconds: 2, magnitude: 25.9f);
        var effect = hero.HeroBoosts.BoostsList[0].VFX!;
        // The hero starts with power 1 and the fraction of 25.9 is dropped, so carnage shows 1 +
        // 25 = 26.
        Assert.Equal((during, speed, hero.Node), (hero.PowerLvl, hero.MoveComp!.Speed, effect.Parent));

        game.Run(2);
        Assert.Equal((after, level, 1, false), (hero.PowerLvl, hero.GrowLevel, hero.SpeedByBoostMF, effect.ActiveInScene));
    }

    [Fact]
    public void A_rivals_time_boost_lengthens_the_match_without_a_word_on_the_hud()
    {
        using var game = new Yard { Rivals = 1 }.Start();

        game.Rival().Give(TIME, seconds: 5, magnitude: 10);

        // The match goes from 60 to 70 seconds, but Halftime stays at half of 60 and does not
        // become 35.
        Assert.Equal((70, 30), (game.Match.GameTime, game.Match.Halftime));
        Assert.False(game.Hud.TimeAddedText.Node.Active);
    }

    [Fact]
    public void Boosts_end_with_the_body_and_new_ones_tick_after_the_revive()
    {
        using var game = new Yard().Start();
        var hero = game.Player;
        hero.Give(CARNAGE, seconds: 50, magnitude: 25);
        hero.Give(SPEED, seconds: 50, magnitude: 2);
        // ConvertAll makes a list of its own, so the effects can still be checked once the hero's
        // boosts are gone.
        var effects = hero.HeroBoosts.BoostsList.ConvertAll(boost => boost.VFX!);

        hero.HandleDeath(bKilledByPlayer: false);
        game.RunUntil(() => !hero.Node.Active);
        Assert.Equal((1, 1), (hero.PowerLvl, hero.SpeedByBoostMF));

        game.Match.RevivePlayerBigger();
        Assert.DoesNotContain(effects, effect => effect.ActiveInScene);
        hero.Give(SPEED, seconds: 3, magnitude: 2);
        // Two seconds for a boost of three, as for a hero that never died, shows that ticking has
        // resumed.
        Assert.Equal(2, game.RunUntil(() => hero.SpeedByBoostMF == 1), 0.1);
    }

    [Fact]
    public void A_pick_up_serves_one_hero_and_grows_back_elsewhere_in_real_time()
    {
        using var game = new Yard { Rivals = 1, PickUps = 1 }.Start();
        var pickUp = Assert.Single(Scenes.FindAll<BoostPickUp>());
        pickUp.SetData(new FBoost { Type = SPEED, TimeLeft = 2, MF = 2 });
        var place = pickUp.Node.Position;

        Hero[] heroes = [game.Player.PutAt(place.X, place.Y), game.Rival().PutAt(place.X, place.Y)];
        game.Step(2);
        // Both heroes stand on the pick-up, yet only one boost may be handed out.
        Assert.Single(heroes.SelectMany(hero => hero.HeroBoosts.BoostsList));
        Assert.NotEqual(place, pickUp.Node.Position);
        // The boost running on the hero must not use up the time stored in the pick-up.
        Assert.Equal(2, pickUp.BData!.TimeLeft);

        GameMode.PauseGame(true);
        Assert.Equal(4, game.RunUntil(() => pickUp.Node.LocalScale.X > 0), 0.1);
        game.Run(0.6);
        Near.Equal(Vector3.One + 0.1f * game.Player.Scalable.LocalScale, pickUp.Node.LocalScale);
    }
}
