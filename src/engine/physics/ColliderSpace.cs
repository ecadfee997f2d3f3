using nkast.Aether.Physics2D.Collision;
using TreeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Brakka.Engine;

/// <summary>Knows where every enabled collider is. One that stands still is never looked at again.</summary>
internal sealed class ColliderSpace
{
    // The tree leaves a mover room along its way; this many steps' worth saves refiling it every frame.
    private const float StepsOfRoom = 6;
    private const float MostRoom = 2;

    private readonly DynamicTree<Collider2D> tree = new();
    private readonly List<Collider2D> stale = [];
    private readonly List<Collider2D> found = [];
    private readonly BroadPhaseQueryCallback collect;
    private int lastId;

    public ColliderSpace() => collect = proxy =>
    {
        found.Add(tree.GetUserData(proxy));
        return true;
    };

    /// <summary>Props: many, mostly still, and never touching one another.</summary>
    public static int PropLayer { get; } = Layers.IndexOf("Breakable");

    /// <summary>Everything but the props. Only these look for what they touch.</summary>
    public Roster<Collider2D> Seekers { get; } = new();

    public void Add(Collider2D collider)
    {
        collider.Id = ++lastId;
        MarkStale(collider);
        if (collider.Node.Layer != PropLayer)
            Seekers.Add(collider);
    }

    public void Remove(Collider2D collider)
    {
        Seekers.Remove(collider);
        Unfile(collider);
    }

    public void MarkStale(Collider2D collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            if (collider.IsRunning)
                Refile(collider);
        }
        stale.Clear();
        found.Clear();
    }

    /// <summary>The colliders that may reach into a rectangle. The list is good until the next call.</summary>
    public List<Collider2D> Near(Vector2 center, Vector2 reach)
    {
        Refresh();
        var box = Box(center, reach);
        tree.Query(collect, ref box);
        return found;
    }

    private static AABB Box(Vector2 center, Vector2 reach) =>
        new(new TreeVector(center.X - reach.X, center.Y - reach.Y), new TreeVector(center.X + reach.X, center.Y + reach.Y));

    private void Refile(Collider2D collider)
    {
        var from = collider.Outline.Center;
        var outline = collider.Outline = collider.Measure(collider.Node.WorldMatrix);
        var box = Box(outline.Center, outline.Reach);
        if (outline.IsEmpty)
        {
            Unfile(collider);
        }
        else if (collider.Proxy < 0)
        {
            collider.Proxy = tree.AddProxy(ref box);
            tree.SetUserData(collider.Proxy, collider);
        }
        else
        {
            var room = Vector2.Clamp((outline.Center - from) * StepsOfRoom, new Vector2(-MostRoom), new Vector2(MostRoom));
            tree.MoveProxy(collider.Proxy, ref box, new TreeVector(room.X, room.Y));
        }
    }

    private void Unfile(Collider2D collider)
    {
        if (collider.Proxy < 0)
            return;

        // The tree keeps the data of a freed slot, and with it a whole unloaded scene.
        tree.SetUserData(collider.Proxy, null!);
        tree.RemoveProxy(collider.Proxy);
        collider.Proxy = -1;
    }
}
