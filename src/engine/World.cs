namespace Brakka.Engine;

/// <summary>
/// One run of the game: its scene, its clocks and the loop that moves them. The window, the tests and the bot all
/// drive this same loop. A process has one world at a time, which the static gateways (<see cref="Clock"/>,
/// <see cref="Scenes"/>, <see cref="Prefs"/> and the rest) reach through <see cref="Current"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    private readonly MainThread mainThread = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<IInterruption> interruptions = [];
    private readonly Contacts contacts;

    public World(Platform platform, Catalog catalog)
    {
        current?.Dispose();
        current = this;
        Platform = platform;
        Catalog = catalog;
        contacts = new Contacts(Space);
        Preferences = new PreferenceStore(platform.Preferences);
        SynchronizationContext.SetSynchronizationContext(mainThread);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Platform Platform { get; }

    public Catalog Catalog { get; }

    /// <summary>Where the host feeds the mouse and the keys.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>What the renderer draws.</summary>
    public RenderScene Graphics { get; } = new();

    /// <summary>The canvases, for the renderer and for whoever works the pointer.</summary>
    public UiScene Ui { get; } = new();

    /// <summary>The size of the window in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public bool HasFocus { get; private set; } = true;

    /// <summary>What stands in front of the game and holds its frames still, if anything does.</summary>
    public IInterruption? Interruption => interruptions.Count > 0 ? interruptions[^1] : null;

    internal static World? CurrentOrNull => current;

    internal Timeline Time { get; } = new();

    internal Stage Stage { get; } = new();

    internal Callbacks Callbacks { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal Roster<Tween> Tweens { get; } = new();

    internal ColliderSpace Space { get; } = new();

    internal PathGrid? Paths { get; set; }

    internal Roster<VirtualCamera> Views { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    internal PreferenceStore Preferences { get; }

    /// <summary>Runs the catalog's start-up hooks and asks for its first scene.</summary>
    public void Boot()
    {
        foreach (var hook in Catalog.StartupHooks)
            Guard.Run(hook);
        if (Catalog.FirstScene is { } first)
            Scenes.Load(first);
    }

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last.</summary>
    public void Step(double elapsed)
    {
        if (!HasFocus)
            return;

        SynchronizationContext.SetSynchronizationContext(mainThread);
        if (Interruption is { } interruption)
            StepInterruption(interruption, elapsed);
        else
            StepGame(elapsed);

        Stage.DestroyDoomed();
        Ui.LayOut();
        Preferences.SaveIfChanged(elapsed);
    }

    public void Interrupt(IInterruption interruption)
    {
        interruptions.Add(interruption);
        HoldSound();
    }

    public void Resume(IInterruption interruption)
    {
        interruptions.Remove(interruption);
        HoldSound();
    }

    /// <summary>Sends the game to the background or brings it back. In the background no frame runs.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        HoldSound();
        Callbacks.AnnounceFocus(focused);
        Preferences.SaveNow();
    }

    /// <summary>Ends the run as closing the window does: background first, then teardown and the last save.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        SetFocus(false);
        Stage.DestroyEverything();
        Preferences.SaveNow();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }

    // The game's sound stands still whenever its frames do: in the background and behind a card.
    private void HoldSound() => Platform.Audio.SetPaused(!HasFocus || interruptions.Count > 0);

    private void StepGame(double elapsed)
    {
        Time.Advance(elapsed);
        Stage.LoadRequestedScene();
        Input.BeginFrame();
        Ui.RoutePointer(Input);
        Callbacks.RunStarts();
        contacts.Step();

        // What a contact switches on is updated in the same frame, since a fast hero may be gone by the next.
        Callbacks.RunStarts();
        Callbacks.RunUpdates();
        Scheduler.Run();
        mainThread.RunPosted();
        Tween.StepAll(Tweens);
        Animator.StepAll(Animators);

        // Whatever this frame switched on has started by the time it is drawn: no label shows its bare id for a frame.
        Callbacks.RunStarts();
        Callbacks.RunLateUpdates();
        CameraDirector.Step(Views);
    }

    private void StepInterruption(IInterruption interruption, double elapsed)
    {
        Input.BeginFrame();
        Ui.RoutePointer(Input);
        try
        {
            interruption.Step((float)Math.Min(elapsed, Timeline.LongestStep));
        }
        catch (Exception failure)
        {
            Log.Exception(failure, interruption.Root);
        }
    }
}
