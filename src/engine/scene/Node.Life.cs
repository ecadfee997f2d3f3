namespace Brakka.Engine;

// Entering the scene, switching on and off, and destruction.
public partial class Node
{
    // Callbacks switch further nodes, so each level of nesting borrows a list of its own.
    // Loose trees may be built on any thread.
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    private bool active = true;
    private bool isStageRoot;
    private bool dying;

    /// <summary>This node's own switch. See <see cref="ActiveInScene"/> for the outcome.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>In the scene, with this node and all above it switched on.</summary>
    public bool ActiveInScene { get; private set; }

    internal bool OutlivesScene { get; private set; }

    /// <summary>Puts a loose node into the scene, keeping its local placement.</summary>
    public Node Spawn(Node? under = null)
    {
        SetParent(under);
        return this;
    }

    /// <summary>Lifts this node to the top of the scene and keeps it there through scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is not null)
            SetParent(null, keepWorldPlacement: true);
        OutlivesScene = true;
    }

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!dying)
            World.Current.Stage.Doom(this);
    }

    public void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        RefreshActivity();
        Dismantle();
        parent?.children.Remove(this);
        parent = null;
    }

    internal static Node NewStageRoot() => new("Stage") { isStageRoot = true, ActiveInScene = true };

    /// <summary>Brings in several trees at once, so that each one's creation already finds the others.</summary>
    internal void AdoptTogether(IEnumerable<Node> trees)
    {
        List<Component> affected = [];
        foreach (var tree in trees)
        {
            tree.parent = this;
            children.Add(tree);
            tree.MarkMoved();
            tree.OnParentChanged();
            tree.SpreadActivity(affected);
        }
        Notify(affected);
    }

    private static void Notify(List<Component> affected)
    {
        foreach (var component in affected)
            component.EnsureCreated();
        foreach (var component in affected)
            component.RefreshRunning();
    }

    private void RefreshActivity()
    {
        var affected = (spareLists ??= new()).TryPop(out var spare) ? spare : [];
        SpreadActivity(affected);
        Notify(affected);
        affected.Clear();
        spareLists.Push(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        bool now = active && !dying && parent is { ActiveInScene: true };
        if (now == ActiveInScene)
            return;

        ActiveInScene = now;
        foreach (var component in components)
        {
            if (!now)
                component.StopAllRoutines();
            affected.Add(component);
        }
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    private void Dismantle()
    {
        dying = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Dismantle();

        // A copy, because a child's last callback may still move or destroy its siblings.
        foreach (var child in children.ToArray())
        {
            if (child.parent == this && !child.dying)
                child.Dismantle();
        }
        children.Clear();
        Moved = null;
        MarkDestroyed();
    }
}
