/*
 * Checks drawing from weighted boxes, bundles of boxes, the list of possible rewards and the
 * errors for unusable boxes. With builds a Gacha around one box named "box" and a bundle that
 * refers to it, and Reward makes its weighted entries.
 */
namespace Halvane.Tests;

public sealed class GachaTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Each_roll_goes_to_the_entry_whose_share_holds_it()
    {
        // The weights add up to 10, so rolls 0 to 4 fall to a, 5 to 9 to c, and the zero weight of
        // the middle entry leaves it no roll.
        var gacha = With(Reward("a", 5), Reward("never", 0), Reward("c", 5));
        test.World.Platform.Random = new EveryRoll();

        Assert.Equal("aaaaaccccc", string.Concat(gacha.OpenBox("box", 10)!.Select(item => item.UID)));
        Assert.Null(gacha.OpenBox("BOX", 1));
    }

    [Fact]
    public void A_reward_includes_its_maximum_and_a_count_of_draws_does_not()
    {
        var gacha = With(Reward("a", 1, least: 1, most: 3));

        // The bundle's range of 1 to 3 draws yields 1 or 2, while the item's range of 1 to 3 also
        // yields 3. The box named "missing" adds nothing.
        var openings = Enumerable.Range(0, 100).Select(_ => gacha.OpenMultiBox("bundle")).ToList();

        Assert.Equal([1, 2], openings.Select(items => items.Count).Distinct().Order());
        Assert.Equal([1, 2, 3], openings.SelectMany(items => items).Select(item => item.Amount).Distinct().Order());
        Assert.Empty(gacha.OpenMultiBox("unknown"));
    }

    [Fact]
    public void Possible_rewards_are_widened_copies()
    {
        var first = Reward("a", 1, 4, 6);
        var gacha = With(first, new GachaItem(null, 1), Reward("b", 1), Reward("a", 1, 2, 5), Reward("a", 1, 5, 9));

        // The ranges 4-6, 2-5 and 5-9 of a merge into 2-9, and the entry without an item is
        // skipped. Widening must happen on a copy, or the configured amount of 4 would change.
        Assert.Equal(["Item: t/a [2/9]", "Item: t/b [1/1]"], gacha.GetPossibleReward("box")!.Select(item => item.ToString()));
        Assert.Equal(4, first.Item!.Amount);
    }

    [Fact]
    public void Boxes_that_cannot_be_drawn_from_say_so()
    {
        var weightless = Reward("a", 0);

        // With no weight to roll on, the configured item itself is still handed out, along with an
        // error.
        Assert.Same(weightless.Item, Assert.Single(With(weightless).OpenBox("box", 1)!));
        Assert.Empty(With().OpenBox("box", 1)!);
        Assert.Null(new GachaConfigSO([]).Get("box"));
        Assert.Equal(
            ["Couldn't generate reward by weight!", "Rewards are null!", "GACHA boxes config is empty!"], test.Log.TakeErrors());
    }

    private static GachaItem Reward(string uid, int weight, int least = 1, int most = 1) =>
        new(new("t", uid, least, most), weight);

    private Gacha With(params GachaItem[] rewards)
    {
        var gacha = test.Spawn(new Gacha());
        gacha.Init(new GachaConfigSO([new() { BoxUID = "box", RewardsList = [.. rewards] }])
        {
            MultiBoxes = [new() { UID = "bundle", GachaBoxes = [new(null, "missing", 1, 2), new(null, "box", 1, 3)] }],
        });
        return gacha;
    }

    private sealed class EveryRoll : Random
    {
        private int roll;

        /// <summary>
        /// A range of one value, such as an amount from 1 to 1, uses up no roll, so ten draws see
        /// exactly 0 to 9.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue - minValue > 1 ? roll++ % maxValue : minValue;
    }
}
