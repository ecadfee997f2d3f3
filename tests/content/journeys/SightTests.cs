/*
 * Checks that the bot's Sight learns of props only while they are in view. Each Look updates what
 * it remembers, so props are broken or rebuilt on and off screen between looks, and Standing is
 * compared after each.
 */
using Vorlund;

namespace Brakka.Content.Tests;

public class SightTests
{
    [Fact]
    public void The_bot_knows_a_prop_only_as_the_camera_last_showed_it()
    {
        using var game = new ShippedGame(new Launch { Mode = EGameMode.ARCADE });
        game.StartQuietMatch();
        var sight = new Sight();
        sight.Look();

        // Evaluated anew at each call, so it reflects the latest Look.
        var remembered = () => sight.Standing.Select(seen => seen.Node).ToList();
        Assert.NotEmpty(remembered());
        Assert.All(remembered(), node => Assert.True(node.IsInView()));

        var inView = Scenes.FindAll<Breakable>().FindAll(prop => prop is not Movable && prop.Node.IsInView());
        // The first and last props in view serve as two separate cases, so at least two must be
        // visible.
        var (seenBroken, brokenUnseen) = (inView[0], inView[^1]);
        seenBroken.OnBreakEvent(seenBroken.LifeTimer.InitialHP);
        sight.Look();
        Assert.DoesNotContain(seenBroken.Node, remembered());

        // Far off, one remembered standing breaks, and the one seen broken is rebuilt out of sight.
        var home = game.Player.Node.Position;
        // Moves 60 units towards the middle of the field, whichever side the player is on.
        game.Player.Node.Position = home with { X = home.X > 0 ? home.X - 60 : home.X + 60 };
        // Waits until the broken prop is well out of view and its collider runs again, which means
        // it was rebuilt unseen.
        game.RunUntil(() => !seenBroken.Node.IsInView(margin: 500) && seenBroken.Collider2D is { IsRunning: true });
        brokenUnseen.OnBreakEvent(brokenUnseen.LifeTimer.InitialHP);
        sight.Look();
        // Memory is now wrong on both counts, as it should be: the broken prop still stands in it
        // and the rebuilt one is missing.
        Assert.Contains(brokenUnseen.Node, remembered());
        Assert.DoesNotContain(seenBroken.Node, remembered());

        game.Player.Node.Position = home;
        game.RunUntil(() => seenBroken.Node.IsInView());
        sight.Look();
        Assert.Contains(seenBroken.Node, remembered());
    }
}
