namespace Halvane;

/// <summary>
/// The static home of a singleton. It lets go the moment the component is destroyed, since a dead component still
/// refers to its whole scene, and does so without an <c>OnDestroy</c> that a subclass could forget to call.
/// </summary>
public sealed class LiveInstance<T> where T : Component
{
    private readonly WorldLocal<T?> instance = new(null);
    private CancellationTokenRegistration watch;

    public T? Value
    {
        get => instance.Value;
        set
        {
            watch.Dispose();
            instance.Value = value;
            watch = value?.DestroyToken.Register(() => instance.Value = null) ?? default;
        }
    }
}
