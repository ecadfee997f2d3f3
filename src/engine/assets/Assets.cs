namespace Brakka.Engine;

/// <summary>Loads assets by key. A load completes on a later frame, and can fail.</summary>
public static class Assets
{
    /// <summary>Fails when the key is unknown or names another kind of asset.</summary>
    public static AssetLoad<T> Load<T>(string? key) where T : class => new(() => Fetch<T>(key));

    /// <summary>Loads a template and makes an instance of it. Also fails when the parent is gone by then.</summary>
    public static AssetLoad<Node> Instantiate(string? key, Node? parent = null, CancellationToken cancel = default) =>
        new(() => parent is { IsDestroyed: true } ? null : Fetch<Template>(key)?.Instantiate(parent), cancel);

    private static T? Fetch<T>(string? key) where T : class =>
        key is not null && World.Current.Catalog.Assets.TryGetValue(key, out var asset) ? asset.Value as T : null;
}
