/*
 * Checks how computer-led heroes decide, move, see and come back to life. Most tests let Wake
 * place the first rival and bring it to a fresh decision, then compare its state, its blackboard
 * (BB) and the destination of its path agent. A decision holds for about three seconds, so the
 * waits are chosen to end inside that period or to measure it. Sight is tested alone, in a bare
 * world.
 */
using static Vorlund.AIBehaviourTree;

namespace Vorlund.Tests;

public class RivalTests
{
    /// <summary>
    /// The player has 5. A stronger rival still flees when its desire to attack is 0, and equal
    /// power leads to neither attack nor flight.
    /// </summary>
    [Theory]
    [InlineData(9, 1, EAIState.ATTACK_HERO)]
    [InlineData(9, 0, EAIState.FLEE)]
    [InlineData(2, 1, EAIState.FLEE)]
    [InlineData(5, 1, EAIState.MOVE)]
    public void A_rival_attacks_only_the_weaker_and_ignores_its_equal(int power, float desire, EAIState decision)
    {
        using var game = new Yard { Rivals = 1 }.Start();
        game.Player.WithPower(5);

        Assert.Equal(decision, Wake(game, power, x: 5, desire).CurrEAIState);
    }

    [Fact]
    public void A_fleeing_rival_runs_away_from_the_other_hero()
    {
        using var game = new Yard { Rivals = 1 }.Start();
        var rival = Wake(game, power: 9, x: 5);

        // Just short of the three-second period, so the target is still the one from the first
        // decision: 5 units further from the player at the origin.
        game.Run(2.8);

        Near.Equal(new Vector3(10, 0, 0), rival.BB!.TargetPos);
        Assert.True(rival.Node.Position.X > 7 && game.Player.bAlive);
    }

    [Fact]
    public void An_attack_follows_its_prey_and_lasts_one_period()
    {
        using var game = new Yard { Rivals = 1 }.Start();
        var rival = Wake(game, power: 9, x: 5, desire: 1);
        // Standing still, the rival cannot reach the player and end the attack early by a kill.
        rival.PathAgent!.MaxSpeed = 0;

        game.Player.PutAt(2, 3);
        game.Step();
        Assert.Equal(game.Player.Node.Position, rival.PathAgent.Destination);

        Assert.Equal(3, game.RunUntil(() => rival.CurrEAIState == EAIState.MOVE), 0.1);
        Assert.Equal(15, Vector3.Distance(rival.Node.Position, rival.BB!.TargetPos), 0.01);
    }

    [Fact]
    public void A_rival_goes_for_the_nearest_easy_prop_and_presses_on_it_until_it_falls()
    {
        // Seen from x = 40 these lie 2, 3 and 4 units away. The nearest, of 4, is too hard for
        // power 2, so the one of 3 is chosen over the easier but farther 1.
        var (hard, easy, far) = (Yard.Prop(4, 38, 0), Yard.Prop(3, 43, 0), Yard.Prop(1, 40, 4));
        using var game = new Yard { Rivals = 1, Props = [hard.Node, far.Node, easy.Node] }.Start();

        var rival = Wake(game, power: 2, x: 40);
        Assert.Equal((EAIState.EAT_CLOSEST, easy.Node), (rival.CurrEAIState, rival.BB!.TargetObj));
        game.Step();
        // The destination lies far behind the prop at 43, so the path does not end at its edge and
        // the rival keeps pushing.
        Assert.True(rival.PathAgent!.Destination!.Value.X > 100);

        game.RunUntil(() => !easy.Collider2D!.Enabled);
        Assert.True(rival.Hero.PowerLvl >= 6);
    }

    [Fact]
    public void Sight_prefers_the_first_of_two_equally_near_and_forgets_what_left()
    {
        using var test = new TestWorld();
        var sight = test.Spawn(new AIPerception());
        int layer = Layers.IndexOf(Constants.Layers.Powerups);
        Node At(float x) => new Node("PickUp") { Layer = layer, LocalPosition = new Vector3(x, 0, 0) }.Spawn();
        var (first, second) = (At(3), At(-3));

        sight.RemoveItemInSight(first);
        Assert.Equal(["Something went wrong here! Object in sight! "], test.Log.TakeErrors());

        // The two at distance 3 tie, and the one added earlier wins. The farther one goes in first
        // to show that order alone does not decide.
        Array.ForEach([At(4), first, second], sight.AddItemInSight);
        Assert.Same(first, sight.GetNearestPowerUp());
        sight.RemoveItemInSight(first);
        Assert.Same(second, sight.GetNearestPowerUp());
        Assert.Null(sight.GetNearestHero());
    }

    [Fact]
    public void A_dead_rival_returns_after_three_seconds_of_play_weaker_than_the_player()
    {
        using var game = new Yard { Rivals = 1 }.Start();
        game.Player.WithPower(20);
        var rival = game.Rival().WithPower(500);
        rival.HandleDeath(bKilledByPlayer: false);

        GameMode.PauseGame(true);
        // Five paused seconds exceed the delay of three, so a timer that ignored the pause would
        // already have revived the rival.
        game.Run(5);
        GameMode.PauseGame(false);

        Assert.Equal(3, game.RunUntil(() => rival.bAlive), 0.05);
        // From half the player's 20 up to one below it, whatever the rival had before. This whole
        // range lies in the growth interval from 10 to 30, hence the size of 2 below.
        Assert.InRange(rival.PowerLvl, 10, 19);
        Near.Equal(Yard.RivalSpawn, rival.Node.Position, PathGrid.Spacing);
        game.Run(1);
        Near.Equal(new Vector3(2), rival.Scalable.LocalScale);
        Assert.True(rival.Collider2D.IsRunning && rival.MoveComp!.Moving);
    }

    [Fact]
    public void A_rival_keeps_one_decision_loop_and_its_path_speed_until_the_next_revive()
    {
        using var game = new Yard { Rivals = 1 }.Start();
        var rival = Wake(game, power: 1, x: 40);
        game.Run(1);
        rival.Hero.WithPower(30);
        Assert.Equal(5, rival.PathAgent!.MaxSpeed);

        rival.Revive();
        game.Step(2);

        Assert.Equal(10, rival.PathAgent.MaxSpeed);
        var target = rival.BB!.TargetPos;
        // The first loop was one second into its period at the revive. Had it lived on, the target
        // would change after two seconds instead of three.
        Assert.Equal(3, game.RunUntil(() => rival.BB.TargetPos != target), 0.1);
    }

    /// <summary>Starts the first rival at (x, 0) and steps to its first decision.</summary>
    private static AIController Wake(ShippedGame game, int power, float x, float desire = 0)
    {
        var rival = game.Match.Enemies![0];
        rival.Hero.WithPower(power).PutAt(x, 0);
        rival.BB!.AttackDesirePercent = desire;
        // Clearing the old decision is what makes the wait below stop at the one taken after
        // Revive, with the power, place and desire set here.
        rival.PathAgent!.Destination = null;
        (rival.CurrState, rival.CurrEAIState) = (null, EAIState.NONE);
        rival.Revive();
        game.RunUntil(() => rival.CurrState is not null, limitSeconds: 0.1);
        return rival;
    }
}
