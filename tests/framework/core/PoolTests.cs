/*
 * Exercises the object pool through a loaded scene: how it hands nodes out, takes them back, and
 * reacts when it runs dry or meets faulty entries. Load builds a scene with the pool and a camera
 * from the given entries, and steps one frame before the pool is used. Entry makes a pool with the
 * tag "fx", from which Take draws. The Listener on each effect counts begin and end calls, which
 * shows whether a node was really handed out or returned.
 */
using static Halvane.TheObjectPool.Pool;

namespace Halvane.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_limited_pool_runs_dry_and_a_second_return_changes_nothing()
    {
        // Three slots share two templates in turn, which gives a, b, a.
        Load(Entry(3, ResizePolicy.LIMIT, Effect("a"), Effect("b")));
        Node[] all = [Take(), Take(), Take()];
        Assert.Equal(["a", "b", "a"], all.Select(node => node.Name));
        Assert.Null(TheObjectPool.Get("fx"));

        // The node is detached first to show that a return puts it back under the pool's own "fx"
        // node. The count of one end call proves that the second return was ignored.
        all[1].SetParent(null);
        all[1].CustomDestroy();
        all[1].CustomDestroy();

        Assert.Equal((false, "fx"), (all[1].Active, all[1].Parent!.Name));
        Assert.Same(all[1], Take());
        Assert.Null(TheObjectPool.Get("fx"));
        Assert.Equal((2, 1), all[1].Get<Listener>()!.Calls);
    }

    [Fact]
    public void Reuse_takes_back_the_newest_and_moves_it()
    {
        Load(Entry(2, ResizePolicy.REUSE, Effect("a")));
        var oldest = Take();
        test.Step();
        var newest = Take();

        // Both slots are in use, so the newest node is ended and begun again at the new place: two
        // begins, one end.
        Assert.Same(newest, TheObjectPool.Get("fx", new Vector3(1, 2, 3), Quaternion.Identity, true));
        Assert.Equal((new Vector3(1, 2, 3), (2, 1)), (newest.Position, newest.Get<Listener>()!.Calls));

        // A node destroyed from outside is passed over, so the older one is reused. Once both are
        // dead, there is nothing to take back and the request gives null with an error.
        newest.DestroyNow();
        Assert.Same(oldest, Take());
        oldest.DestroyNow();
        Assert.Null(TheObjectPool.Get("fx"));
        Assert.Equal(["[ERROR] RemoveObjectFromUse:( fx -1"], test.Log.TakeErrors());
    }

    [Fact]
    public void A_growing_pool_adds_one_slot_and_never_hands_out_the_dead()
    {
        var pool = Load(Entry(1, ResizePolicy.GROW, Effect("a"))).PoolDict["fx"];
        Take();
        var second = Take();
        Assert.Equal((1, 2), (second.Get<PoolObject>()!.PoolID, pool.ObjectsInUse.Length));

        // Slot 0 is still in use and slot 1 dies while free, so the next request has to grow the
        // pool again and gets ID 2.
        second.PoolDestroy();
        second.DestroyNow();

        Assert.Equal(2, Take().Get<PoolObject>()!.PoolID);
    }

    [Fact]
    public void A_lifetime_runs_in_scaled_time_and_only_while_active()
    {
        Load(Entry(1, ResizePolicy.LIMIT, Effect("a", lifetime: 2)));
        var node = Take();
        // Three seconds inactive and three at time scale zero must not count: the only slot is
        // still taken, and the full two seconds remain.
        node.PoolSetActive(false);
        test.Run(3);
        node.PoolSetActive(true);
        Clock.Scale = 0;
        test.Run(3);
        Assert.Null(TheObjectPool.Get("fx"));
        Clock.Scale = 1;

        Assert.Equal(2, test.RunUntil(() => !node.Active), 1);
        Assert.Same(node, Take());
    }

    [Fact]
    public void Effects_play_only_in_view_of_a_camera_that_was_loaded_with_the_pool()
    {
        Load(Entry(1, ResizePolicy.LIMIT, Effect("a")));

        // The refused effect must not use up the single slot, or the next call would give null
        // too.
        Assert.Null(TheObjectPool.PlayVFX("fx", new Vector3(500, 0, 10), Quaternion.Identity));
        Assert.NotNull(TheObjectPool.PlayVFX("fx", new Vector3(0, 0, 10), Quaternion.Identity));
    }

    [Fact]
    public void Without_a_manager_nothing_is_made_and_plain_nodes_are_destroyed()
    {
        var plain = new Node("Plain").Spawn();
        Assert.Null(TheObjectPool.Get("fx"));
        // Without a pool, even null is reported as a missing pool, not as a null object. None of
        // these calls makes a pool on demand.
        TheObjectPool.PutBack(null);

        plain.CustomDestroy();
        test.Step();
        plain.CustomDestroy();
        plain.PoolDestroy();

        Assert.False(TheObjectPool.Exist);
        Assert.Equal(
            [
                "[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.",
                "[ERROR] Custom Destroy on Destroed Game Object Plain",
            ],
            test.Log.TakeErrors());
    }

    [Fact]
    public void Faulty_entries_and_requests_are_logged_and_spare_the_rest()
    {
        using var culture = CultureScope.Foreign();
        var broken = new Template(() => throw new InvalidOperationException());
        // The null entry and the empty pool "none" are passed over without a message. The second
        // slot of "fx" fails but still counts towards its capacity of 2, and the later entry with
        // the same tag is ignored.
        var manager = Load(
            null,
            new() { Tag = "bare", Size = 1, Templates = [new(() => new Node("bare"))] },
            new() { Tag = "first", Size = 1, Templates = [broken] },
            new() { Tag = "none", Size = 0, Resize = ResizePolicy.GROW, Templates = [Effect("a")] },
            Entry(2, ResizePolicy.LIMIT, Effect("a"), broken),
            Entry(5, ResizePolicy.LIMIT, Effect("repeat")));
        // No tag is passed here; the new pool answers to the name of its node.
        manager.RuntimeAdd(Effect("late"), 1, ResizePolicy.LIMIT);

        Assert.Equal(("a", "late"), (Take().Name, TheObjectPool.Get("late")!.Name));
        Assert.All(["fx", "none", "", "bare"], tag => Assert.Null(TheObjectPool.Get(tag)));
        // With a capacity of 2 the valid IDs are 0 and 1, so both 2 and -1 are refused.
        TheObjectPool.PutBack(test.Spawn(new PoolObject { PoolTag = "fx", PoolID = 2 }));
        TheObjectPool.PutBack(test.Spawn(new PoolObject { PoolTag = "fx", PoolID = -1 }));
        TheObjectPool.PutBack(null);
        Assert.Equal(
            [
                "[ERROR] Missing PoolObject component! bare",
                "[ERROR] Error while adding objects to the pool!",
                "[ERROR] Error while adding objects to the pool!",
                "Pool [ERROR] Unable to Find Pool with TAG: bare",
                "[ERROR] ObjectsInUse Capacity is nit proper! PoolID: 2 Capacity: 2",
                "[ERROR] ObjectsInUse Capacity is nit proper! PoolID: -1 Capacity: 2",
                "[ERROR] Trying to return NULL Object to the pool!",
            ],
            test.Log.TakeErrors());
    }

    [Fact]
    public void Handing_out_and_taking_back_allocate_nothing()
    {
        Load(Entry(4, ResizePolicy.REUSE, Effect("a", lifetime: 0.05f)));
        // The first round lets one-time costs such as compilation happen before the measurement.
        Churn();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Churn();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Churn()
        {
            for (int frame = 0; frame < 200; frame++)
            {
                Take().CustomDestroy();
                // Up to five requests meet four slots, so the loop passes through reuse as well as
                // free slots and expired lifetimes.
                for (int i = 0; i < frame % 6; i++)
                    TheObjectPool.Get("fx", new Vector3(frame), Quaternion.Identity);
                test.World.Step(TestWorld.Frame);
            }
        }
    }

    private static Node Take() => TheObjectPool.Get("fx")!;

    private static Template Effect(string name, float lifetime = -1) =>
        new(() => new Node(name) { Components = [new PoolObject { Lifetime = lifetime }, new Listener()] });

    private static TheObjectPool.Pool Entry(int size, ResizePolicy resize, params Template[] templates) =>
        new() { Tag = "fx", Size = size, Resize = resize, Templates = [.. templates] };

    private TheObjectPool Load(params TheObjectPool.Pool?[] pools)
    {
        test.Catalog.Scenes["Field"] = () =>
        [
            new Node("Pool") { Components = [new TheObjectPool { Pools = [.. pools] }] },
            new Node("Camera") { Components = [new Camera()] },
        ];
        Scenes.Load("Field");
        test.Step();
        return TheObjectPool.Instance!;
    }

    private sealed class Listener : Component, TheObjectPool.IPoolObject
    {
        public (int Begun, int Ended) Calls;

        public void PoolBeginPlay() => Calls.Begun++;

        public void PoolEndPlay() => Calls.Ended++;
    }
}
