namespace Brakka.Engine;

/// <summary>Loads scenes by name and searches the one that is active.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its components were created and before they start.</summary>
    public static event Action<string>? Loaded
    {
        add => Stage.SceneLoaded += value;
        remove => Stage.SceneLoaded -= value;
    }

    public static string ActiveName => Stage.SceneName;

    /// <summary>The nodes at the top of the scene, those kept across loads included.</summary>
    public static IReadOnlyList<Node> Roots => Stage.Root.Children;

    private static Stage Stage => World.Current.Stage;

    /// <summary>Replaces the active scene at the start of the next frame.</summary>
    public static void Load(string name) => Stage.Request(name);

    public static T? Find<T>(bool includeInactive = false) where T : class => Stage.Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Stage.Root.FindAll<T>(includeInactive);

    /// <summary>The first active node with that tag.</summary>
    public static Node? FindByTag(string tag) => FindByTag(Stage.Root, tag);

    private static Node? FindByTag(Node node, string tag)
    {
        if (node.Tag == tag)
            return node;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && FindByTag(node.Children[i], tag) is { } found)
                return found;
        }
        return null;
    }
}
