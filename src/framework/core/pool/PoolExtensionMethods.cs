namespace Halvane;

/// <summary>Operations on nodes that may or may not have come from a pool.</summary>
public static class PoolExtensionMethods
{
    private const string AlreadyDestroyed = "[ERROR] Custom Destroy on Destroed Game Object";

    public static void PoolDestroy(this Node? GO)
    {
        if (!GO.IsAlive())
            Log.Error($"{AlreadyDestroyed} {GO}");
        else if (GO.Get<PoolObject>() is { } pooled)
            TheObjectPool.PutBack(pooled);
        else
            GO.Destroy();
    }

    /// <summary>Destroys a node that may have been loaded by key. The loader keeps no hold on what it instantiates.</summary>
    public static void ADestroy(this Node? GO)
    {
        if (GO.IsAlive())
            GO.Destroy();
    }

    public static Node? PoolInstantiate(this Node? GO, string? PoolTag, Vector3 Position, Quaternion Rotation) =>
        TheObjectPool.Get(PoolTag, Position, Rotation, true);

    public static void PoolSetActive(this Node? GO, bool bActive)
    {
        if (!GO.IsAlive())
            Log.Error(AlreadyDestroyed);
        else if (GO.Get<PoolObject>() is { } pooled)
            TheObjectPool.SetActive(pooled.PoolTag, pooled, bActive);
        else
            GO.Active = bActive;
    }
}
