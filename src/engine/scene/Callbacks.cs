/*
 * Holds a component back from its recurring calls until it has started. Component.RefreshRunning
 * queues it when it first runs; RunStarts then calls its Start, which joins it to the rosters
 * matching its interfaces. Later switching leaves or rejoins them directly, without a second
 * start.
 */
namespace Brakka.Engine;

/// <summary>The components that wait for their start, and those that have asked for a recurring call.</summary>
internal sealed class Callbacks
{
    private readonly Queue<Component> starts = new();
    private readonly Roster<IUpdatable> updates = new();
    private readonly Roster<ILateUpdatable> lateUpdates = new();
    private readonly Roster<IFocusListener> focusListeners = new();
    private readonly Roster<IPauseListener> pauseListeners = new();

    public void QueueStart(Component component) => starts.Enqueue(component);

    public void Join(Component component)
    {
        if (component is IUpdatable update)
            updates.Add(update);
        if (component is ILateUpdatable lateUpdate)
            lateUpdates.Add(lateUpdate);
        if (component is IFocusListener focus)
            focusListeners.Add(focus);
        if (component is IPauseListener pause)
            pauseListeners.Add(pause);
    }

    /// <summary>
    /// Also reached by a component switched off before its start, which has not joined a roster
    /// yet.
    /// </summary>
    public void Leave(Component component)
    {
        if (component is IUpdatable update)
            updates.Remove(update);
        if (component is ILateUpdatable lateUpdate)
            lateUpdates.Remove(lateUpdate);
        if (component is IFocusListener focus)
            focusListeners.Remove(focus);
        if (component is IPauseListener pause)
            pauseListeners.Remove(pause);
    }

    public void RunStarts()
    {
        // A start queued by another's OnStart still runs in this pass. Start skips a component
        // that has stopped running, which is queued again when it next runs.
        while (starts.TryDequeue(out var component))
            component.Start();
    }

    public void RunUpdates()
    {
        foreach (var component in updates)
            Guard.Run(component, static it => it.OnUpdate());
    }

    public void RunLateUpdates()
    {
        foreach (var component in lateUpdates)
            Guard.Run(component, static it => it.OnLateUpdate());
    }

    public void AnnounceFocus(bool focused)
    {
        foreach (var listener in focusListeners)
            Guard.Run(listener, it => it.OnFocusChanged(focused));
        // Pause is the inverse of focus: losing focus sends false above and true here.
        foreach (var listener in pauseListeners)
            Guard.Run(listener, it => it.OnPauseChanged(!focused));
    }
}
