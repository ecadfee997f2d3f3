namespace Brakka.Engine;

/// <summary>The resources that are part of the build and can be read at once.</summary>
public static class BuiltIn
{
    /// <summary>The resource of that name and kind, if there is one. Texts are strings.</summary>
    public static T? Load<T>(string name) where T : class =>
        World.Current.Catalog.Resources.TryGetValue(name, out var resource) ? resource.Value as T : null;
}
