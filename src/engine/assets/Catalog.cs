namespace Brakka.Engine;

/// <summary>Everything a build ships, by the names the game asks for it. Assets are made on first use and then kept.</summary>
public sealed class Catalog
{
    public string? FirstScene { get; set; }

    /// <summary>What stands for the game in the title bar and the task bar.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>Run once when the game boots, before the first scene.</summary>
    public List<Action> StartupHooks { get; } = [];

    /// <summary>
    /// Slow work that a host may do ahead on other threads, such as painting and modelling. It only fills caches: the
    /// game plays the same without it, and none of it may touch the world.
    /// </summary>
    public List<Action> Preparations { get; } = [];

    /// <summary>Each recipe gives the loose trees at the top of its scene.</summary>
    public Dictionary<string, Func<IEnumerable<Node>>> Scenes { get; } = [];

    /// <summary>What <see cref="Engine.Assets"/> loads by key.</summary>
    public Dictionary<string, Lazy<object>> Assets { get; } = [];

    /// <summary>What <see cref="BuiltIn"/> reads by name.</summary>
    public Dictionary<string, Lazy<object>> Resources { get; } = [];

    public void AddTemplate(string key, Func<Node> recipe) => AddAsset(key, () => new Template(recipe));

    public void AddAsset(string key, Func<object> make) => Assets[key] = new Lazy<object>(make);

    public void AddResource(string name, Func<object> make) => Resources[name] = new Lazy<object>(make);
}
