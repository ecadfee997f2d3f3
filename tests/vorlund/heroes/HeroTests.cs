/*
 * Plays the hero through whole games: power and growth, fights, death and revival, the model, and
 * steering by keys or stick. A Yard starts a match or stops in its lobby, the test acts on
 * game.Player or a rival, and Run or RunUntil lets routines and animations play before the result
 * is read. Results therefore depend on the Yard's tuning, such as a starting power of 1, a
 * starting speed of 5 and growth thresholds at 10 and 30.
 */
namespace Vorlund.Tests;

public class HeroTests
{
    [Fact]
    public void Power_sets_level_size_and_speed_upwards_and_downwards()
    {
        using var game = new Yard().Start();
        var hero = game.Player;
        var (powers, levels) = (new List<int>(), new List<int>());
        hero.Hero_OnAddPowerEvent += powers.Add;
        hero.Hero_OnGrowLevelUpEvent += grown => levels.Add(grown.GrowLevel);

        // From a starting power of 1, the 3 that is not raw ends on 5, so it was worth 4. The raw
        // amounts after it count as they are: 5 + 30 = 35 and 35 - 20 = 15.
        hero.AddPower(3, bAddRaw: false);
        hero.AddPower(30, bAddRaw: true);
        Assert.Equal((3, 3, 0.75f, 10), (hero.AttackPower, hero.Scale, hero.Collider2D.Radius, hero.MoveComp!.Speed));

        // The drop comes while the punch of the rise is still playing.
        game.Step(3);
        hero.AddPower(-20, bAddRaw: true);
        game.Run(1.5);
        Assert.Equal([5, 35, 15], powers);
        // Growth levels count from zero. The rise to 35 passes both thresholds but raises one
        // event, with the level reached; the fall to 15 raises one more.
        Assert.Equal([2, 1], levels);
        Assert.Equal((10, 30), (hero.GrowLevels!.CurrentInterval.Amount, hero.GrowLevels.CurrentInterval.MaxAmount));
        Near.Equal(new Vector3(2), hero.Scalable.LocalScale);
        Near.Equal(new Vector3(0.0075f), hero.HeroUI.Node.LocalScale, 1e-6f);
    }

    /// <summary>
    /// The boost multiplies the starting speed of 5. A boost of 0.1 would give 0.5 and is lifted to
    /// 4, 2 gives 10 unchanged, and 9 would give 45 and is cut to 15.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 4)]
    [InlineData(2, 10)]
    [InlineData(9, 15)]
    public void Speed_stays_between_the_minimum_and_one_and_a_half_maximums(float boost, float speed)
    {
        using var game = new Yard().Start();

        game.Player.ApplyNewSpeed(boost);

        Assert.Equal(speed, game.Player.MoveComp!.Speed);
    }

    /// <summary>
    /// Half of 7 is 3.5, of which the winner gets 3, so 9 becomes 12. The loser keeps its own
    /// power, equals leave each other alone, and the match stops running only when the player dies.
    /// </summary>
    [Theory]
    [InlineData(9, 7, 12, 7, 1)]
    [InlineData(7, 9, 7, 12, 0)]
    [InlineData(8, 8, 8, 8, 0)]
    public void The_weaker_dies_and_the_stronger_gains_half_its_power(int own, int other, int ownAfter, int otherAfter, int kills)
    {
        using var game = new Yard { Rivals = 1 }.Start();
        var (player, rival) = (game.Player.WithPower(own), game.Rival().WithPower(other));

        rival.PutAt(0.3f, 0);
        game.Run(1);

        Assert.Equal((ownAfter, otherAfter), (player.PowerLvl, rival.PowerLvl));
        Assert.Equal((own >= other, other >= own, own >= other), (player.bAlive, rival.bAlive, GameMode.bRunning));
        Assert.Equal(kills, ((GMArcade)game.Match).PlayerKillsCount);
    }

    [Fact]
    public void A_kill_among_rivals_is_not_the_players()
    {
        using var game = new Yard { Rivals = 2 }.Start();
        // Twenty units away the player cannot touch either rival, so the death below can only come
        // from the other one.
        game.Rival(0).WithPower(9).PutAt(20, 0);
        game.Rival(1).PutAt(20.3f, 0);

        game.RunUntil(() => !game.Rival(1).bAlive, limitSeconds: 1);

        Assert.Equal(0, ((GMArcade)game.Match).PlayerKillsCount);
    }

    /// <summary>
    /// The body is still active after 0.5 and 2 seconds and has been switched off by 4, so the
    /// revive is tried on both sides of that moment.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_revived_hero_stays_whole_however_far_its_death_had_got(double secondsDead)
    {
        using var game = new Yard().Start();
        var hero = game.Player;
        hero.HandleDeath(bKilledByPlayer: false);
        game.Run(secondsDead);
        Assert.Equal(secondsDead < 2.5, hero.Node.Active);

        game.Match.RevivePlayerBigger();
        // This wait outlasts what was left of the death, so a late step of it that still switched
        // the hero off or shrank it would show.
        game.Run(4);

        Assert.True(hero.bAlive && hero.Collider2D.IsRunning && hero.MoveComp!.IsRunning);
        Assert.Equal(Vector3.One, hero.Node.LocalScale);
        Assert.False(hero.HeroAnimator.Animator!.GetBool(Animator.KeyOf("bDead")));
    }

    [Fact]
    public void Growing_makes_the_model_blink_for_a_moment()
    {
        using var game = new Yard().Start();
        var mesh = game.Player.HeroVisuals.FormsVisual!.SMRenderers[0];

        game.Player.WithPower(10);
        Assert.Equal(game.Player.BlinkColor, mesh.Material.GetColor(Material.Glow));

        game.Run(game.Player.BlinkPunchDuration + 0.1);
        Assert.Equal(Color.Black, mesh.Material.GetColor(Material.Glow));
    }

    [Fact]
    public void The_last_six_changes_of_power_rise_over_the_player()
    {
        using var game = new Yard().Start();
        List<UIDeltaPowerAnimation> Rising() => game.Player.HeroUI.Node.FindAll<UIDeltaPowerAnimation>();

        // Seven changes for six places: the 1 is the number that goes. The power itself counts
        // them all, 1 + 21 - 7 = 15.
        foreach (int change in (int[])[1, 2, 3, 4, 5, 6, -7])
            game.Player.AddPower(change, bAddRaw: true);

        var texts = Rising().Select(number => number.DeltaPowerText.Text);
        Assert.Equal(["-7", "2", "3", "4", "5", "6"], texts.Order(StringComparer.Ordinal));
        Assert.Equal("15", game.Player.HeroUI.PowerText.Text);
        game.RunUntil(() => Rising().Count == 0, limitSeconds: 3);
    }

    [Fact]
    public void A_model_that_fails_to_load_leaves_the_last_one()
    {
        using var game = new Yard().Lobby();
        var model = game.Player.HeroVisuals.FormsVisual;

        game.Match.ChangeLobbyVisual("Nobody");
        game.Step(5);

        // Single also rules out a second model beside the old one.
        Assert.Same(model, Assert.Single(game.Player.Node.FindAll<FormVisual>()));
        Assert.All(game.Log.TakeErrors(), error => Assert.Contains("Nobody", error));
    }

    /// <summary>
    /// Opposite keys do not cancel out. On the diagonal each axis gets 5 / √2 = 3.5355, so the
    /// speed stays 5.
    /// </summary>
    [Theory]
    [InlineData(Key.W, Key.S, 0, 5)]
    [InlineData(Key.A, Key.D, -5, 0)]
    [InlineData(Key.S, Key.D, 3.5355f, -3.5355f)]
    public void Keys_steer_at_full_speed_and_up_and_left_win(Key first, Key second, float x, float y)
    {
        using var game = new Yard().Start();
        game.World.Input.SetKey(first, true);
        game.World.Input.SetKey(second, true);

        game.Run(1);

        Near.Equal(new Vector3(x, y, 0), game.Player.Node.Position, 0.01f);
    }

    [Fact]
    public void A_slight_push_of_the_stick_overrules_the_keys_at_full_speed()
    {
        using var game = new Yard().Start();
        game.World.Input.SetKey(Key.W, true);
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(Screen.Height / 40, 0), release: false);
        // Taken after the drag, since the hero may have moved while W was the only input; only the
        // distance from here on is compared.
        var from = game.Player.Node.Position;

        game.Run(1);

        Near.Equal(new Vector3(5, 0, 0), game.Player.Node.Position - from, 0.01f);
    }
}
