/*
 * Checks what the end of a match pays in gold, stars, skin progress and best scores, in arcade,
 * arena and destroy mode. Each test builds a small match with Yard, ends it by the player's death,
 * by time-out or by breaking the props, and then reads the reward, the HUD and the saved user.
 * Gold is noted before the end, so the assertions measure the payment alone.
 */
namespace Vorlund.Tests;

public class RewardTests
{
    [Theory]
    [InlineData(90, 0, 15)]
    [InlineData(60, 2, 10)]
    [InlineData(21, 3, 8)]
    public void Arcade_pays_gold_for_power_and_stars_for_the_place_and_a_tie_goes_to_the_rival(int power, int row, int stars)
    {
        using var game = new Yard { Rivals = 4 }.Start();
        // The rival at index i has HeroID i + 2, so the expected order 3, 5, 2, 4 stands for the
        // powers 80, 60, 40, 20. A player with 60 lands in row 2, behind the rival with 60.
        foreach (var (index, rivalPower) in new[] { 40, 80, 20, 60 }.Index())
            game.Rival(index).WithPower(rivalPower);
        int gold = game.Gold;
        game.Match.GameTime = 20;

        game.Player.WithPower(power).HandleDeath(bKilledByPlayer: false);

        var reward = game.Match.CombatReward!;
        Assert.Equal([3, 5, 2, 4], reward.WinStatsList!.Select(stat => stat.HeroID).Where(id => id != 0));
        Assert.Equal(("YOU", power), (reward.WinStatsList![row].HeroUID, reward.WinStatsList[row].HeroPowerLvl));
        Assert.Equal((stars, stars), (reward.PlayerStars, game.App.User.RatingProgress!.CurrentAmount));
        // Integer division drops the remainder, so a power of 90 pays 90 / 7 = 12 gold.
        Assert.Equal((gold + power / 7, 20, power), (game.Gold, reward.PlayerHeroPercentage, User.LoadFUser()!.BestScore_Arcade));
    }

    [Theory]
    [InlineData(10, 97)]
    [InlineData(100, 240)]
    [InlineData(700, 1500)]
    public void A_revive_adds_power_and_the_next_game_over_pays_again(int power, int gain)
    {
        using var game = new Yard().Start();
        int gold = game.Gold;
        game.Player.WithPower(power).HandleDeath(bKilledByPlayer: false);
        game.Run(3);

        game.Match.RevivePlayerBigger();
        game.Match.GameOverOnTimeOut();

        Assert.Equal(power + gain, game.Player.PowerLvl);
        // The second game over pays for the whole new power, not just the gain: from 10 it is 10 /
        // 7 = 1 and then 107 / 7 = 15, so 16 gold.
        Assert.Equal(gold + power / 7 + (power + gain) / 7, game.Gold);
    }

    [Fact]
    public void The_arena_pays_only_in_skin_progress()
    {
        using var game = new Yard { Mode = EGameMode.ARENA, Rivals = 1 }.Start();
        int gold = game.Gold;
        game.Player.WithPower(70);
        game.Match.GameTime = 0;

        game.Match.GameOverOnTimeOut();

        // The comparison goes member by member, so whatever else the reward holds must equal the
        // default of a new FReward.
        Assert.Equivalent(new FReward { PlayerHeroPercentage = 30 }, game.Match.CombatReward);
        Assert.Equal((gold, 70, 0), (game.Gold, game.Profile.BestScore_Arena, game.Profile.BestScore_Arcade));
        Assert.Null(game.App.User.Inv.GetRating());
        Assert.False(game.Player.MoveComp!.Enabled || game.Player.Collider2D.Enabled);
    }

    [Theory]
    [InlineData(3, "75%", 23)]
    [InlineData(4, "100%", 30)]
    public void Destroy_counts_outermost_props_as_one_each_and_saves_the_share_however_it_ends(int broken, string share, int skin)
    {
        Breakable[] props = [Yard.Prop(1, 5, 0), Yard.Prop(new Eatable(), 1, 10, 0), Yard.Prop(2, 15, 0), Yard.Prop(1, 20, 0)];
        var street = new Node("Street") { Children = [.. props.Select(prop => prop.Node)] };
        using var game = new Yard { Mode = EGameMode.DESTROY, Props = [street] }.Lobby();
        // Sits inside the first prop. If it were counted, three broken props would be 3 of 5
        // instead of 75%.
        Yard.Prop(1, 0, 30).Node.Spawn(props[0].Node);
        game.StartMatch();

        foreach (var prop in props[..broken])
        {
            game.Player.Touch(prop);
            game.RunUntil(() => !prop.Collider2D!.Enabled);
        }

        // Breaking the last prop ends the match by itself; with one left, the time-out below has
        // to end it.
        Assert.Equal(broken < props.Length, GameMode.bRunning);
        if (GameMode.bRunning)
            game.Match.GameOverOnTimeOut();
        // Skin progress is 30 times the share, and 0.75 * 30 = 22.5 is expected as 23.
        Assert.Equal((share, skin), (game.Hud.DestroyedPercentageText.Text, game.Match.CombatReward!.PlayerHeroPercentage));
        Assert.Equal(25 * broken, User.LoadFUser()!.BestScore_Destroy);
    }

    [Fact]
    public void A_game_over_without_a_reward_is_logged_and_pays_nothing()
    {
        using var game = new Yard { Mode = EGameMode.DESTROY }.Start();
        int gold = game.Gold;

        game.Match.HandleGameOver(bIsTimeOut: false);

        Assert.Equal(["NULL REWARDS MUST NOT BE!"], game.Log.TakeErrors());
        Assert.Equal((gold, false), (game.Gold, GameMode.bRunning));
    }
}
