namespace Brakka.Engine;

/// <summary>The keys and the pointer as they are this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the lower left.</summary>
    public static Vector2 PointerPosition => World.Current.Input.Pointer.Position;

    public static bool IsHeld(Key key) => World.Current.Input.IsHeld(key);
}
