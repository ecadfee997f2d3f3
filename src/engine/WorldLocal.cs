namespace Brakka.Engine;

/// <summary>
/// A static value that belongs to one run of the game. A new <see cref="World"/> finds it at its initial value, so a
/// test or a benchmark that restarts the game in one process starts as clean as a new process would.
/// </summary>
public sealed class WorldLocal<T>(T initial)
{
    private readonly T initial = initial;
    private readonly WeakReference<World?> owner = new(null);
    private T value = initial;

    public T Value
    {
        get
        {
            owner.TryGetTarget(out var world);
            return world == World.CurrentOrNull ? value : initial;
        }
        set
        {
            owner.SetTarget(World.CurrentOrNull);
            this.value = value;
        }
    }
}
