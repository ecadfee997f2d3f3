namespace Brakka.Engine;

public enum Key
{
    W,
    A,
    S,
    D,
}

/// <summary>The pointer at one instant: where it is, in pixels from the lower left, and whether its button is down.</summary>
public readonly record struct PointerSample(Vector2 Position, bool IsDown);

/// <summary>
/// Input as the host reports it. Pointer changes are kept in order until the next frame, so a click that begins and
/// ends between two frames is still a click.
/// </summary>
public sealed class InputQueue
{
    private readonly HashSet<Key> held = [];
    private List<PointerSample> arriving = [];
    private List<PointerSample> thisFrame = [];

    public PointerSample Pointer { get; private set; }

    /// <summary>What the pointer did since the frame before, oldest first.</summary>
    internal List<PointerSample> PointerChanges => thisFrame;

    public void SetPointer(Vector2 position, bool isDown)
    {
        var sample = new PointerSample(position, isDown);
        if (sample != Pointer)
            arriving.Add(Pointer = sample);
    }

    public void SetKey(Key key, bool isDown) => _ = isDown ? held.Add(key) : held.Remove(key);

    internal bool IsHeld(Key key) => held.Contains(key);

    internal void BeginFrame()
    {
        (thisFrame, arriving) = (arriving, thisFrame);
        arriving.Clear();
    }

    /// <summary>A window without the focus hears no releases. The pointer lets go off screen, where it clicks nothing.</summary>
    internal void ReleaseAll()
    {
        held.Clear();
        if (Pointer.IsDown)
            SetPointer(-Vector2.One, isDown: false);
    }
}
