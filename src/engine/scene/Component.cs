namespace Brakka.Engine;

/// <summary>
/// Behaviour on a <see cref="Engine.Node"/>. Its life is told through the virtual methods here; per-frame and other
/// calls are asked for by implementing an interface (<see cref="IUpdatable"/> and its kin), so a component that
/// wants none is never visited.
/// </summary>
public abstract class Component : SceneObject
{
    private bool enabled = true;
    private bool created;
    private bool startQueued;
    private bool started;
    private List<Routine>? routines;

    public Node Node { get; private set; } = null!;

    /// <summary>This component's own switch. Switching it off stops its calls but not its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts cancellations, so that a delayed call can tell whether it is still wanted.</summary>
    internal int CallGeneration { get; private set; }

    /// <summary>Runs <paramref name="steps"/> at once up to their first wait. They end when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Node.ActiveInScene)
        {
            Log.Error("A routine cannot start on an inactive node.", this);
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        World.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls <paramref name="call"/> after some scaled seconds, active or not, unless destroyed by then.</summary>
    public void CallLater(float seconds, Action call) => World.Current.Scheduler.Start(new DelayedCall(this, seconds, call));

    public void CancelCalls() => CallGeneration++;

    public override string ToString() => $"{Node} ({GetType().Name})";

    /// <summary>Once, when the node first becomes active; also on a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update; whoever instantiated the node has had time to set its values.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"{this} is on a node already.");
        Node = node;
    }

    internal void EnsureCreated()
    {
        if (created || !Node.ActiveInScene)
            return;

        created = true;
        Guard.Run(this, static self => self.OnCreate());
    }

    internal void RefreshRunning()
    {
        bool now = created && enabled && Node.ActiveInScene;
        if (now == IsRunning)
            return;

        IsRunning = now;
        var callbacks = World.Current.Callbacks;
        if (!now)
        {
            callbacks.Leave(this);
            Guard.Run(this, static self => self.OnDisable());
            return;
        }

        if (started)
        {
            callbacks.Join(this);
        }
        else if (!startQueued)
        {
            startQueued = true;
            callbacks.QueueStart(this);
        }
        Guard.Run(this, static self => self.OnEnable());
    }

    internal void Start()
    {
        startQueued = false;
        if (!IsRunning)
            return;

        started = true;
        World.Current.Callbacks.Join(this);
        Guard.Run(this, static self => self.OnStart());
    }

    internal void Dismantle()
    {
        RefreshRunning();
        if (created)
            Guard.Run(this, static self => self.OnDestroy());
        MarkDestroyed();
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
