namespace Halvane;

/// <summary>The base of the singleton managers: one registered instance for each class, made on demand.</summary>
public class AManager<T> : Component where T : AManager<T>, new()
{
    private static readonly LiveInstance<T> Registered = new();
    private static readonly WorldLocal<InitComplete?> InitListeners = new(null);

    public delegate void InitComplete();

    /// <summary>Raised after <see cref="Init"/>, while the instance is not yet registered.</summary>
    public static event InitComplete? EventInitComplete
    {
        add => InitListeners.Value += value;
        remove => InitListeners.Value -= value;
    }

    /// <summary>The instance. When there is none a bare one is made, so test <see cref="Exist"/> to only look.</summary>
    public static T I
    {
        get
        {
            if (!Exist)
                Create();
            return Instance!;
        }
    }

    public static bool Exist => Instance.IsAlive();

    public static T? Instance
    {
        get => Registered.Value;
        private set => Registered.Value = value;
    }

    public bool bInitialized { get; private set; }

    /// <summary>Whether the manager's node is kept across scene loads.</summary>
    public virtual bool DontDOnLoad => false;

    /// <summary>Makes and registers a manager that has none of the values a scene would give it.</summary>
    public static void Create() => Instance = new Node(typeof(T).Name).Spawn().Add(new T());

    public static void Destroy(bool immediate)
    {
        if (immediate)
            Instance?.Node.DestroyNow();
        else
            Instance?.Node.Destroy();
        Instance = null;
    }

    /// <summary>Runs before the instance is registered: reaching <see cref="I"/> from here would make a second one.</summary>
    public virtual void Init() { }

    public virtual void StartUp() { }

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            if (!bInitialized)
                InternalInit();
            Instance = (T)this;
        }
        else if (Instance != this)
        {
            Node.Destroy();
            Log.Error("Two singletons at a time!", Instance.Node);
        }
    }

    protected void InternalInit()
    {
        if (DontDOnLoad)
            Node.KeepAcrossScenes();
        Init();
        bInitialized = true;
        InitListeners.Value?.Invoke();
    }
}
