namespace Brakka.Engine;

/// <summary>The window, in pixels from its lower left corner.</summary>
public static class Screen
{
    private static readonly WorldLocal<bool> Awake = new(false);

    public static Vector2 Size => World.Current.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static Rect SafeArea => World.Current.Platform.SafeArea ?? new Rect(0, 0, Width, Height);

    /// <summary>Asks the host not to let the display dim or sleep.</summary>
    public static bool KeepAwake
    {
        get => Awake.Value;
        set => Awake.Value = value;
    }
}
