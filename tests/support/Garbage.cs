namespace Brakka.Testing;

public static class Garbage
{
    /// <summary>The bytes that some frames allocate, after a few that let lists grow to their size.</summary>
    public static long AllocatedOver(this TestWorld test, int frames)
    {
        test.Step(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
            test.World.Step(TestWorld.Frame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static bool IsCollected(this WeakReference reference)
    {
        GC.Collect();
        return !reference.IsAlive;
    }
}
