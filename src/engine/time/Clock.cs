namespace Brakka.Engine;

/// <summary>The game's clocks, in seconds. All but the wall clock stand still in the background.</summary>
public static class Clock
{
    /// <summary>How fast scaled time runs; 0 pauses the game. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = Math.Max(value, 0);
    }

    public static long Frame => Time.Frame;

    /// <summary>Scaled time since the game started.</summary>
    public static double Now => Time.Now;

    /// <summary>Scaled time since the active scene was loaded.</summary>
    public static double SinceSceneLoad => Time.Now - Time.SceneLoadedAt;

    /// <summary>Time since the active scene was loaded, neither scaled nor capped: it runs on in a pause.</summary>
    public static double RealSinceSceneLoad => Time.Real - Time.RealSceneLoadedAt;

    /// <summary>Time since the game started, neither scaled nor capped.</summary>
    public static double Real => Time.Real;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta => Time.Delta;

    public static float UnscaledDelta => Time.UnscaledDelta;

    public static DateTime UtcNow => World.Current.Platform.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.Platform.WallClock.GetLocalNow().DateTime;

    private static Timeline Time => World.Current.Time;
}
