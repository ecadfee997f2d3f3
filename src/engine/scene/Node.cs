namespace Brakka.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is loose: nothing on it is called until it
/// enters the scene through <see cref="Spawn"/> or a parent that is already there, so a tree can be built whole
/// and wired first.
/// </summary>
public partial class Node(string name) : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The node above this one; none at the top of the scene.</summary>
    public Node? Parent => parent is { isStageRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                child.SetParent(this);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Add(component);
        }
    }

    /// <summary>The recipe that built this node, when it is the root of a template.</summary>
    internal Template? Recipe { get; set; }

    /// <summary>Adds a component. On an active node of the scene it is created before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.EnsureCreated();
        component.RefreshRunning();
        return component;
    }

    /// <summary>The first component of this node that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or below it, parents before children.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.active) && child.Find<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on this node and below it, parents before children.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? parent?.FindAbove<T>();

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves this node to the end of another's children, or with none to the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlacement = false)
    {
        newParent ??= World.Current.Stage.Root;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var world = keepWorldPlacement ? WorldMatrix : default;
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorldPlacement)
            PlaceInWorld(world);
        RefreshActivity();
    }

    /// <summary>Makes this node the last of its siblings, which on a canvas is the one drawn on top.</summary>
    public void BringToFront()
    {
        if (parent is not null && parent.children.Remove(this))
            parent.children.Add(this);
    }

    /// <summary>Runs this node's recipe again and puts the result under <paramref name="newParent"/>.</summary>
    public Node Clone(Node? newParent) =>
        (Recipe ?? throw new InvalidOperationException($"'{Name}' was not built from a template.")).Instantiate(newParent);

    public override string ToString() => Parent is { } above ? $"{above}/{Name}" : Name;

    protected virtual void OnParentChanged() { }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }
}
