/*
 * Covers number records: big counters with a coefficient, the store that holds them by name, and
 * statistics saved between sessions. The counter tests work on plain objects, while the statistics
 * tests use the preferences that Restart carries into the next world.
 */
namespace Halvane.Tests;

public sealed class RecordTests : Restartable
{
    /// <summary>
    /// 7 by 1.5 is 10.5 and gives 10, and 3 by -0.5 is -1.5 and gives -1. 0.125 becomes 0.12 before
    /// multiplying, hence 12. The largest long must come through exactly, which arithmetic in
    /// double would not achieve.
    /// </summary>
    [Theory]
    [InlineData(7, 1.5f, 10)]
    [InlineData(100, 0.125f, 12)]
    [InlineData(3, -0.5f, -1)]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    public void A_coefficient_has_two_decimals_and_the_result_is_cut_towards_zero(long amount, float coefficient, long expected)
    {
        var number = new BigNum("n", amount);

        number.ApplyCoef(coefficient);

        Assert.Equal(expected, number.Amount);
    }

    [Fact]
    public void Big_counters_are_copied_in_and_may_go_below_zero()
    {
        var store = new BigNumStore();
        var huge = new BigNum("gold", BigInteger.Pow(10, 20));
        List<string> heard = [];
        store.EventOnBigNumChange += (current, delta) => heard.Add($"{current} {delta.Amount.Sign}");
        Assert.False(store.Remove(huge) || store.Add(new BigNum("", 1)));

        // The chain runs from left to right: 10^20 is added, then one more than that is removed,
        // leaving -1. Both events report a positive delta, so its sign does not tell adding from
        // removing.
        Assert.True(store.Add(huge) && store.Has(huge) && store.Remove(new BigNum("gold", huge.Amount + 1)));

        Assert.Equal(0, store.Get("gems").Amount);
        Assert.False(store.Has(new BigNum("gems", 0)) || store.Remove(new BigNum("gems", 1)));
        Assert.Equal(["BigNum [ gold , 100000000000000000000 ] 1", "BigNum [ gold , -1 ] 1"], heard);
        // The store's counter has moved on to -1, so this shows that it does not share the
        // caller's object.
        Assert.Equal(BigInteger.Pow(10, 20), huge.Amount);
        Assert.Equal(["Unable remove BigNum -> there is no such number!"], Test.Log.TakeErrors());
    }

    [Fact]
    public void Statistics_survive_a_restart_once_saved_with_dates_in_the_culture_of_the_device()
    {
        using var culture = CultureScope.Foreign();
        var day = new DateTime(2024, 12, 31, 8, 9, 10);
        var stats = Test.Spawn(new Stats());
        // Before BeginPlay there is nothing to write to, and the setter answers 0 instead of 3.
        Assert.Equal(0, stats.Set_INT("early", 3));
        stats.BeginPlay("Stats");
        Assert.Equal((3, 0, day), (stats.Set_INT("wins", 3), stats.Set_INT("", 3), stats.Set_DT("day", day)));
        stats.MyStats!.DeltaStat("wins", -0.5f);
        stats.Save();
        // Set after Save, so the restart must lose it.
        stats.Set_STRING("unsaved", "x");

        Restart(TimeSpan.FromDays(1));
        stats = Test.Spawn(new Stats());
        stats.BeginPlay("Stats");

        Assert.Equal((2.5f, 2, 123), (stats.Get_FLOAT("wins"), stats.Get_INT("wins"), stats.Get_INT("SomeNumber")));
        Assert.Equal((day, default), (stats.Get_DT("day"), stats.Get_DT("unsaved")));
        // The creation date stays that of the first session although a day has passed.
        Assert.Equal("05-03-2025 12.00.00", stats.Get_STR("DateTime_Created"));
    }

    [Fact]
    public void Damaged_statistics_start_afresh()
    {
        Prefs.SetString("Stats_cr", "!");

        Assert.Equal(123, new Stats().Load("Stats").GetFloat("SomeNumber"));
        Assert.Single(Test.Log.TakeErrors());
    }
}
