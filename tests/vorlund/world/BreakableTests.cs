/*
 * Checks how props lose hit points under a hero's touch, what breaking them pays, and how their
 * bars follow. Yard.Prop takes the hit points and the place. A touching hero drains the prop over
 * time at a rate that grows with its power, 1 a second at power 1 and 2 at power 10. The break
 * switches the collider off first and the node goes inactive later, so tests wait on the collider
 * for the break and on the node for the end of the pieces.
 */
namespace Vorlund.Tests;

public class BreakableTests
{
    [Fact]
    public void A_prop_drains_only_while_touched_then_pays_shakes_and_leaves_once()
    {
        var prop = Yard.Prop(10, 2, 0);
        using var game = new Yard { Props = [prop.Node] }.Start();
        int completions = 0;
        prop.OnBreakCompleteEvent += _ => completions++;

        game.Player.WithPower(10).Touch(prop);
        game.Run(2);
        game.Player.PutAt(0, 0);
        game.Run(2);
        // Two seconds of touch at 2 a second take 4 of the 10 hit points, and the two seconds
        // apart take none.
        Assert.Equal(6, prop.LifeTimer.HPLeft, 0.1);

        game.Player.Touch(prop);
        Assert.Equal(3, game.RunUntil(() => !prop.Collider2D!.Enabled), 0.1);
        // A break pays one and a half times the hit points, rounded down: 10 + 15 = 25 here.
        Assert.Equal((25, 0.5f), (game.Player.PowerLvl, game.Match.CamShake.CombatCam.NoiseGain));

        Assert.Equal(2, game.RunUntil(() => !prop.Node.Active), 0.1);
        game.Run(1);
        Assert.Equal((25, 1), (game.Player.PowerLvl, completions));
    }

    [Fact]
    public void An_attack_that_equals_the_hit_points_breaks_at_once_and_shows_no_bar()
    {
        var prop = Yard.Prop(3, 3, 0);
        using var game = new Yard { Props = [prop.Node] }.Start();

        game.Player.WithPower(30).Touch(prop);
        game.Step();
        Assert.Equal(34, game.Player.PowerLvl);

        // A bar may load late, so a few frames pass before its absence counts.
        game.Step(5);
        Assert.Empty(Scenes.FindAll<BreakableUI>());
    }

    [Fact]
    public void Heroes_do_not_add_up_and_the_last_to_arrive_gets_the_power()
    {
        var prop = Yard.Prop(4, 3, 0);
        using var game = new Yard { Rivals = 1, Props = [prop.Node] }.Start();
        game.Player.Touch(prop);
        game.Run(1);

        game.Rival().PutAt(3.6f, 0);

        // One second from the player leaves 3 of 4 hit points. They last three more seconds
        // because only one hero drains; two together would need half of that.
        Assert.Equal(3, game.RunUntil(() => !prop.Collider2D!.Enabled), 0.1);
        Assert.Equal((1, 7), (game.Player.PowerLvl, game.Rival().PowerLvl));
    }

    [Theory]
    [InlineData(EGameMode.ARCADE, false)]
    [InlineData(EGameMode.DESTROY, true)]
    public void Far_off_screen_only_destroy_plays_the_pieces(EGameMode mode, bool played)
    {
        var prop = Yard.Prop(1, 300, 0);
        using var game = new Yard { Mode = mode, Props = [prop.Node] }.Start();

        prop.BreakIntoPieces();

        // A prop that skips its pieces goes inactive at once, while one that plays them stays
        // active until they are done.
        Assert.Equal(played, prop.Node.Active);
    }

    [Fact]
    public void The_bar_follows_the_drain_with_its_strip_ahead_and_goes_with_the_contact()
    {
        var prop = Yard.Prop(10, 2, 0);
        using var game = new Yard { Props = [prop.Node] }.Start();

        game.Player.WithPower(10).Touch(prop);
        game.Run(2.5);

        var bar = Assert.Single(Scenes.FindAll<BreakableUI>());
        // 2.5 seconds at 2 a second take 5 of the 10 hit points.
        Assert.Equal(0.5, bar.Slider.Fill, 0.02);
        // The strip may run at most a tenth of the bar ahead of the fill; the extra 0.001 allows
        // for rounding.
        Assert.InRange(bar.DecorSlider.Fill, bar.Slider.Fill - 0.101f, bar.Slider.Fill);
        Near.Equal(Helpers.Camera!.WorldToScreen(prop.Node.Position).XY() + bar.Offset.XY(), bar.Node.Position.XY(), within: 2);

        game.Player.PutAt(-2, 0);
        game.Step(3);
        Assert.Empty(Scenes.FindAll<BreakableUI>());
    }

    [Fact]
    public void More_props_than_bars_share_them_without_flicker_and_each_bar_shows_its_own()
    {
        // All six stand on a circle of radius 1 around the spot where the player is put, so they
        // are touched together. Their different hit points make a bar that reads another prop's
        // timer show a wrong fill.
        var props = Enumerable.Range(1, 6).Select(i => Yard.Prop(100 * i, MathF.Cos(i), MathF.Sin(i))).ToList();
        var first = Yard.Prop(50, 10, 0);
        using var game = new Yard { Props = [first.Node, .. props.Select(prop => prop.Node)] }.Start();
        game.Player.Touch(first);
        game.Run(1);
        List<LifeTimer?> Shown() => Scenes.FindAll<BreakableUI>().ConvertAll(bar => bar.LifeTimer);

        game.Player.PutAt(0, 0).WithPower(100);
        game.Run(1);
        var shown = Shown();

        // Bars asked for while the first were still loading can make them more than three.
        Assert.InRange(shown.Distinct().Count(), 3, props.Count - 1);
        for (int frame = 0; frame < 10; frame++, game.Step())
            Assert.Equal(shown, Shown());
        foreach (var bar in Scenes.FindAll<BreakableUI>())
            Assert.Equal(bar.LifeTimer!.HPLeft / bar.LifeTimer.InitialHP, bar.Slider.Fill);

        // The prop whose bar was handed on must not take it down when it breaks.
        props.First(prop => !shown.Contains(prop.LifeTimer)).LifeTimer.HPLeft = 0;
        game.Step();
        Assert.Equal(shown, Shown());
    }

    [Fact]
    public void Something_eaten_shrinks_without_a_shake_and_never_reports()
    {
        var snack = Yard.Prop(new Eatable(), 1, 2, 0);
        using var game = new Yard { Props = [snack.Node] }.Start();
        bool reported = false;
        snack.OnBreakCompleteEvent += _ => reported = true;

        game.Player.Touch(snack);
        game.Step(2);
        // One hit point pays 1.5, rounded down to 1.
        Assert.Equal((2, 0), (game.Player.PowerLvl, game.Match.CamShake.CombatCam.NoiseGain));

        game.Run(3);
        Assert.Equal((Vector3.Zero, false), (snack.Pieces!.LocalScale, reported));
    }

    [Fact]
    public void A_vehicle_stops_when_broken_and_starts_over_when_rebuilt()
    {
        var car = Yard.Prop(new Movable(), 1, 0, 0);
        car.PathComponent = car.Node.Add(new WaypointPath { Waypoints = [new(-4, 0, 0), new(20, 0, 0)], Speed = 2 });
        using var game = new Yard().Start();
        car.Node.Spawn();

        // The pattern is false while the collider is still null, so the wait goes on until a
        // collider exists and the break has switched it off.
        game.RunUntil(() => car.Collider2D is { Enabled: false });
        var wreck = car.Node.Position;
        game.Run(1);
        Assert.Equal(wreck, car.Node.Position);

        car.HandleRevive();
        game.Run(0.5);
        // The drive starts again from the first waypoint and not from the wreck: -4 + 2 * 0.5 =
        // -3.
        Near.Equal(new Vector3(-3, 0, 0), car.Node.Position, 0.1f);
    }
}
