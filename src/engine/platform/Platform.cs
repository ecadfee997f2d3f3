namespace Brakka.Engine;

/// <summary>Everything the game needs from the machine it runs on. The defaults touch nothing outside the process.</summary>
public sealed class Platform
{
    private readonly Dictionary<Type, object> services = [];

    public TimeProvider WallClock { get; set; } = TimeProvider.System;

    public Random Random { get; set; } = new();

    public ILogSink? Log { get; set; }

    public IPreferenceStorage Preferences { get; set; } = new MemoryPreferences();

    public BuildSettings Settings { get; set; } = BuildSettings.Parse("{}");

    public IAudioOutput Audio { get; set; } = new Silence();

    public IHttp Http { get; set; } = new HttpTransport();

    public ITextMeasurer Text { get; set; } = new EvenTextMeasurer();

    /// <summary>None on a machine that cannot vibrate.</summary>
    public IHapticMotor? Haptics { get; set; }

    public ILinkOpener? Links { get; set; }

    /// <summary>The two-letter code of the device's language.</summary>
    public string Language { get; set; } = "en";

    /// <summary>The part of the screen that nothing covers, in pixels; none when that is all of it.</summary>
    public Rect? SafeArea { get; set; }

    /// <summary>Installs an outside service whose interface a layer above the engine defines.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? Service<T>() where T : class => services.GetValueOrDefault(typeof(T)) as T;
}
