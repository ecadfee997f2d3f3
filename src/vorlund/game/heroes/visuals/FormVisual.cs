namespace Vorlund;

/// <summary>What every hero model carries: its animation speeds, its head, its footsteps and its colours.</summary>
public class FormVisual : Component, IAnimationListener
{
    public const string STEP = "Footstep";

    public float AttackSpeedCoeff = 1;
    public float MoveSpeedCoeff = 1;
    public Animator Animator = null!;
    public SkinnedMeshRenderer SM = null!;
    public Node HeadT = null!;

    /// <summary>The meshes that the colour operations change.</summary>
    public List<SkinnedMeshRenderer> SMRenderers = [];

    /// <summary>Set for the player, whose steps are heard even off screen.</summary>
    public bool bPlayFootstepsAlways;
    private Routine? BlinkCoroutineHandle;

    public Material? AMaterial => SMRenderers.GetSafe(0)?.Material;

    public void Initialize(string UID, int FormID) { }

    public void Revive(int FormID) { }

    /// <summary>A blink asked for during another is dropped.</summary>
    public void Blink(Color color, float Time)
    {
        if (BlinkCoroutineHandle is not { IsDone: false } && Node.ActiveInScene)
            BlinkCoroutineHandle = StartRoutine(BlinkFor(color, Time));
    }

    public void SetAddColor(Color color) => Paint(Material.Glow, color);

    public void SetColor(Color color) => Paint(Material.Tint, color);

    public void SetTintColor(Color color) => SetColor(color);

    public void SetMaterial(Material? material)
    {
        if (material is not null)
            SMRenderers.GetSafe(0)?.Material = material;
    }

    public void Footstep()
    {
        if (bPlayFootstepsAlways || Node.IsInView())
            Helpers.PlaySound(STEP);
    }

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(Footstep))
            Footstep();
    }

    protected override void OnEnable() => SetAddColor(Color.Black);

    private void Paint(string property, Color color)
    {
        foreach (var renderer in SMRenderers)
            renderer.OwnMaterial.SetColor(property, color);
    }

    private IEnumerator<Wait> BlinkFor(Color color, float seconds)
    {
        SetAddColor(color);
        yield return Helpers.GetWaitForSeconds(seconds);
        SetAddColor(Color.Black);
    }
}
