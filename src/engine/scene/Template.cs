namespace Brakka.Engine;

/// <summary>A recipe for a tree of nodes. Every instance is made by running it again, so instances share nothing.</summary>
public sealed class Template(Func<Node> recipe)
{
    private Node? sample;

    /// <summary>The name that the recipe gives its root.</summary>
    public string Name => Sample.Name;

    private Node Sample => sample ??= recipe();

    /// <summary>Whether the root carries a <typeparamref name="T"/>.</summary>
    public bool Has<T>() where T : class => Sample.Get<T>() is not null;

    /// <summary>A loose instance, to be built into a larger tree or adjusted before it is spawned.</summary>
    public Node Build()
    {
        var root = recipe();
        root.Recipe = this;
        return root;
    }

    /// <summary>An instance in the scene, at the local placement that the recipe gives it.</summary>
    public Node Instantiate(Node? parent = null) => Build().Spawn(parent);
}
