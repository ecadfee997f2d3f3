/*
 * Checks how a store adds, removes, saves and reports items, and how priced items and catalogues
 * behave. A listener set up in the constructor records every change during its event, so the tests
 * can tell the state that listeners see from the one that is left afterwards. Type and UID
 * together identify an item, and the amount plays no part in finding it.
 */
namespace Halvane.Tests;

public sealed class ItemTests
{
    private readonly ItemStore store = new();
    private readonly List<(int Amount, int Delta, bool Instant, bool Stored)> changes = [];

    /// <summary>
    /// Reads the amount and looks the item up while the event runs. Stored shows that listeners can
    /// still find an item whose amount has just become zero.
    /// </summary>
    public ItemTests() =>
        store.EventOnItemChanged += (item, delta, instant) => changes.Add((item.Amount, delta, instant, store.Get(item) == item));

    [Fact]
    public void Adding_sums_into_a_copy_and_keeps_the_first_maximum()
    {
        var first = new Item("Resource", "SOFT", 100, 120);
        store.Add(first, false);
        store.Add([Gold(50)], true);

        Assert.Equal(100, first.Amount);
        Assert.Equal([(100, 100, false, true), (150, 50, true, true)], changes);
        // The sum of 150 goes past the maximum of 120: the first maximum is kept but does not cap
        // the amount.
        Assert.Equal(
            """{"Data":{"Resource":{"SOFT":{"Type":"Resource","UID":"SOFT","Amount":150,"MaxAmount":120}}}}""",
            Json.Write(store));
        Assert.True(store.Has(Gold(150)));
        // An item that is absent does not count as present even when the amount asked for is zero.
        Assert.False(store.Has(Gold(151)) || store.Has("Resource", "", 0) || store.Has("Other", "SOFT", 0) || store.Has(null));
    }

    [Fact]
    public void Removing_is_all_or_nothing_and_drops_an_emptied_item_after_the_event()
    {
        Assert.False(store.Remove(Gold(7), out var lacking, false, true));
        Assert.Equal(7, lacking.Amount);
        store.Add(Gold(150), false);
        changes.Clear();

        // The store has 150, so 50 are lacking. Nothing is taken and no event is raised, as the
        // single recorded change below shows.
        Assert.False(store.Remove(Gold(200), out lacking, false, true));
        Assert.True(store.Remove(Gold(150), out var left, false, true));

        Assert.Equal((50, 0), (lacking.Amount, left.Amount));
        Assert.Equal([(0, -150, false, true)], changes);
        // The group of the type goes too once its last item has been dropped.
        Assert.Empty(store.Data!);
    }

    [Fact]
    public void A_list_is_removed_item_by_item()
    {
        store.Add(Gold(10), false);

        store.Remove([Gold(6), Gold(6), Gold(4)], out var remained, bRemoveIfZero: false);

        // Of 10, the first 6 leave 4. The second 6 are refused for want of 2, and the last 4 leave
        // 0. An entry is thus what is left after a removal and what is lacking after a refusal.
        Assert.Equal([4, 2, 0], remained.Select(item => item.Amount));
        Assert.Equal((0, -4, true, true), changes[^1]);
        Assert.NotNull(store.Get("Resource", "SOFT"));
    }

    [Fact]
    public void What_a_listener_pays_back_is_not_dropped()
    {
        store.Add(Gold(5), false);
        // Adds from within the event of the removal, so the store has to look at the amount again
        // before it drops the item. The added 3 raise an event of their own, where the listener
        // adds null, which does nothing and ends the recursion.
        store.EventOnItemChanged += (item, _, _) => store.Add(item.Amount == 0 ? Gold(3) : null, true);

        store.Remove(Gold(5), out _, false, bRemoveIfZero: true);

        Assert.True(store.Has(Gold(3)));
    }

    [Theory]
    [InlineData("""{"Data":{"Resource":null}}""")]
    [InlineData("""{"Data":{"Resource":{"SOFT":null}}}""")]
    public void Holes_in_a_saved_store_are_absent_items(string json)
    {
        var loaded = Json.Read<ItemStore>(json)!;
        // Neither a missing group nor a missing item may throw here. The removal just fails, and
        // the following Add fills the hole.
        Assert.False(loaded.Remove(Gold(1), out _, true, true));

        loaded.Add(Gold(2), true);

        Assert.Equal(2, loaded.Get(Gold(0))!.Amount);
    }

    [Fact]
    public void Arithmetic_keeps_the_left_identity_and_cost_and_changes_neither_operand()
    {
        var sword = new ItemWithPrice("Arms", "sword", 5) { Cost = Gold(9) };
        var other = new ItemWithPrice { Data = new Item("x", "y", 2, 3) };

        Assert.Equal("Item: Arms/sword [7/3]", (sword + other).ToString());
        // Maximums are subtracted as well: 0 - 3 gives -3, with no floor at zero.
        Assert.Equal("Item: Arms/sword [3/-3]", (sword - other).ToString());
        Assert.Equal((5, 9), (sword.Data!.Amount, (sword + other).Cost!.Amount));
        Assert.Equal("Item: / [/]", new ItemWithPrice(null).ToString());
    }

    [Fact]
    public void A_catalogue_overrides_types_and_an_empty_one_complains()
    {
        // Needed to catch the logged error, which the other tests do without.
        using var test = new TestWorld();

        Assert.Equal("Skin", new ItemsSO([new("Arms", "sword", 1)], "Skin").Get("sword")!.Data!.Type);
        Assert.Null(new ItemsSO([]).Get("sword"));
        Assert.Equal(["Empty item list!"], test.Log.TakeErrors());
    }

    private static Item Gold(int amount) => new("Resource", "SOFT", amount);
}
