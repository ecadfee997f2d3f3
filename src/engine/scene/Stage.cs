namespace Brakka.Engine;

/// <summary>Holds the tree of the active scene, swaps it for another and carries out destruction.</summary>
internal sealed class Stage
{
    private readonly Queue<Node> doomed = new();
    private string? requestedScene;

    public event Action<string>? SceneLoaded;

    public Node Root { get; } = Node.NewStageRoot();

    public string SceneName { get; private set; } = "";

    public void Request(string sceneName) => requestedScene = sceneName;

    public void Doom(Node node) => doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    public void DestroyEverything() => Unload(keepSurvivors: false);

    public void LoadRequestedScene()
    {
        if (requestedScene is { } name)
            Load(name);
    }

    // A method of its own, or its closure would be allocated on every frame.
    private void Load(string name)
    {
        requestedScene = null;
        if (Build(name) is not { } trees)
            return;

        Unload(keepSurvivors: true);
        SceneName = name;
        World.Current.Time.MarkSceneLoad();
        Root.AdoptTogether(trees);
        Log.Info($"Scene loaded: {name}");
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
            Guard.Run(() => listener(name));
    }

    // Built before the old scene goes, so that a broken recipe leaves the player somewhere.
    private static List<Node>? Build(string name)
    {
        if (!World.Current.Catalog.Scenes.TryGetValue(name, out var recipe))
        {
            Log.Error($"There is no scene named '{name}'.");
            return null;
        }

        List<Node>? trees = null;
        Guard.Run(() => trees = [.. recipe()], name);
        return trees;
    }

    // Twice, because a last callback may still make a node, as reaching for a manager that has just gone does.
    private void Unload(bool keepSurvivors)
    {
        Sweep(keepSurvivors);
        Sweep(keepSurvivors);
    }

    private void Sweep(bool keepSurvivors)
    {
        foreach (var tree in Root.Children.ToArray())
        {
            if (!(keepSurvivors && tree.OutlivesScene))
                tree.DestroyNow();
        }
        DestroyDoomed();
    }
}
