namespace Lumora;

/// <summary>A component of the publisher layer that exists once in a run and outlives every scene.</summary>
public abstract class ServiceSingleton<T> : Component where T : ServiceSingleton<T>, new()
{
    private static readonly WorldLocal<T?> _instance = new(null);

    public static bool Exist => Registered is not null;

    protected static T? Registered => _instance.Value.IsAlive() ? _instance.Value : null;

    public static void Destroy(bool immediate)
    {
        if (immediate)
            Registered?.Node.DestroyNow();
        else
            Registered?.Node.Destroy();

        _instance.Value = null;
    }

    /// <summary>One that is made here is bare: it has none of the companions that a scene puts beside it.</summary>
    protected static T RegisteredOrNew(string missingError)
    {
        if (Registered is { } registered)
            return registered;

        Log.Error(missingError);
        return new Node(typeof(T).Name).Spawn().Add(new T());
    }

    /// <summary>False for a latecomer, whose node is destroyed.</summary>
    protected bool TryRegister(string duplicateError)
    {
        if (Exist)
        {
            Node.Destroy();
            Log.Error(duplicateError);
            return false;
        }

        _instance.Value = (T)this;
        Node.KeepAcrossScenes();
        return true;
    }
}
