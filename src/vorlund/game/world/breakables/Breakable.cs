namespace Vorlund;

/// <summary>A prop that loses hit points while a hero presses against it, and gives that hero power when it breaks.</summary>
public class Breakable : Component, IContactListener
{
    /// <summary>A break this many pixels beyond the screen could still throw something into view.</summary>
    protected const float ShowMargin = 800;

    /// <summary>Taken from this node when not set.</summary>
    public Collider2D? Collider2D;
    public LifeTimer LifeTimer = null!;

    /// <summary>Carries a <see cref="Piece"/> itself, or has children that do.</summary>
    public Node? Pieces;
    public Rattling? RattlingVFX;

    /// <summary>The hero whose contact began last; it gets the power.</summary>
    public Hero? HeroRef;
    public Vector3 InitialScale;

    /// <summary>The direction of the last hit, or zero.</summary>
    public Vector2 RelativeVelocity;

    /// <summary>The pool tag of the effect that marks the break.</summary>
    public string? SpawnDestroy;

    /// <summary>The colours of what the prop is made of, which the bits of its destroy effect take.</summary>
    public Color[]? BitColors;
    public List<MeshRenderer>? MRenderers;
    public bool bTransparent;
    public Material? TransparentMaterial;
    public Material? NormalMaterial;
    public bool bSetTransparentIfNeeded;

    /// <summary>The broken prop has been taken off the scene.</summary>
    public event Action<Breakable>? OnBreakCompleteEvent;

    /// <summary>Broken and taken off the scene, until it is rebuilt.</summary>
    public bool bBreakComplete { get; private set; }

    public Material? AMaterial => MRenderers.GetSafe(0)?.Material;

    public virtual void BeginPlay()
    {
        LifeTimer.BeginPlay();
        LifeTimer.OnBreakEvent += OnBreakEvent;
    }

    public bool CanBeBroken(int PowerAvailable) => LifeTimer.InitialHP < 2L * PowerAvailable;

    public void OnContactBegin(Collider2D other)
    {
        if (other.Node.Get<Hero>() is not { MoveComp: { } movement } hero)
            return;

        HeroRef = hero;
        StartBreaking(hero.AttackPower, movement.CurrentMoveDir, hero.bIsPlayer);
    }

    public void OnContactStay(Collider2D other)
    {
        if (other.Node.Get<Hero>() is { PowerLvl: >= 1 } hero)
            StartBreaking(hero.AttackPower, Vector2.Zero, hero.bIsPlayer);
    }

    // Whoever is still in contact starts the drain again with the next step.
    public void OnContactEnd(Collider2D other) => StopBreaking();

    /// <param name="HeroLevel">The hero's attack power, in hit points a second.</param>
    public void StartBreaking(int HeroLevel, Vector2 Vel, bool bIsPlayer)
    {
        LifeTimer.SetPower(HeroLevel, bIsPlayer);
        LifeTimer.Enabled = true;
        RelativeVelocity = Vel.Normalized();
        RattlingVFX?.Enabled = true;
    }

    public void StopBreaking()
    {
        LifeTimer.Enabled = false;
        RattlingVFX?.Enabled = false;
    }

    public virtual void OnBreakEvent(int InitialHP)
    {
        Collider2D?.Enabled = false;
        BreakIntoPieces();
        if (HeroRef.IsAlive())
            HeroRef.AddPower(InitialHP, bAddRaw: false);
        HeroRef = null;
        DestroyFXRoutine();
    }

    public void BreakIntoPieces()
    {
        if (GameInstance.SelectedGameMode != EGameMode.DESTROY && !Node.IsInView(ShowMargin))
        {
            OnBreakComplete();
            return;
        }

        Helpers.PlaySound("Explosion");
        Action onPieceDone = OnBreakComplete;
        ForEachPiece((RelativeVelocity, onPieceDone), static (piece, hit) => piece.Break(hit.RelativeVelocity, hit.onPieceDone));
    }

    /// <summary>The first piece to finish gets here; deactivating the prop then stops the pieces inside it.</summary>
    public void OnBreakComplete()
    {
        Node.Active = false;
        bBreakComplete = true;
        OnBreakCompleteEvent?.Invoke(this);
    }

    public void DestroyFXRoutine()
    {
        if (SpawnDestroy.NotNulAndEmpty()
            && TheObjectPool.Get(SpawnDestroy, Node.Position, Quaternion.Identity, true) is { } effect)
            Recolor(effect, BitColors);
        if (GameMode.Exist)
            GameMode.I.CamShake.Shake(0.5f, 0.25f);
    }

    public virtual void HandleRevive()
    {
        bBreakComplete = false;
        Node.Active = true;
        Node.LocalScale = InitialScale;
        LifeTimer.BeginPlay();
        Collider2D?.Enabled = true;
        ForEachPiece(0, static (piece, _) => piece.RevivePiece());
    }

    public void SetTransparent(bool bTransparent)
    {
        if (MRenderers is null || this.bTransparent == bTransparent)
            return;

        this.bTransparent = bTransparent;
        if ((bTransparent ? TransparentMaterial : NormalMaterial) is not { } material)
            return;
        foreach (var renderer in MRenderers)
            renderer.Material = material;
    }

    protected override void OnCreate()
    {
        if (bSetTransparentIfNeeded)
        {
            MRenderers = Node.FindAll<MeshRenderer>();
            if (MRenderers.Count == 0)
                Log.Error("Unable to find SkinnedMeshRenderers component for Breakable!", Node);
        }
        InitialScale = Node.LocalScale;
    }

    protected override void OnStart()
    {
        Collider2D ??= Node.Get<Collider2D>();
        BeginPlay();
    }

    protected override void OnDestroy()
    {
        if (LifeTimer.IsAlive())
            LifeTimer.OnBreakEvent -= OnBreakEvent;
    }

    // Always set, so that an effect handed back by one prop never keeps its colours for the next.
    private static void Recolor(Node effect, Color[]? colors)
    {
        for (int i = 0; i < effect.Components.Count; i++)
        {
            if (effect.Components[i] is ParticleSystem system)
                system.Colors = colors;
        }
    }

    private void ForEachPiece<T>(T state, Action<Piece, T> visit)
    {
        if (Pieces is null)
            return;

        if (Pieces.Get<Piece>() is { } whole)
        {
            visit(whole, state);
            return;
        }

        for (int i = 0; i < Pieces.Children.Count; i++)
        {
            if (Pieces.Children[i].Get<Piece>() is { } piece)
                visit(piece, state);
        }
    }
}
