namespace Vorlund;

/// <summary>Keeps the combat view in step with the player's size: by pulling back, or by widening the lens.</summary>
public class CamFOV : Component, IUpdatable
{
    public VirtualCamera MainCombatCam = null!;
    public VirtualCamera LobbyCam = null!;
    public float CamBaseFOV = 20;
    public float CamMaxFOV = 40;
    public float AimCamFOV = 20;
    public float CamFOVChangeSpeed = 1;

    /// <summary>Widen the lens; otherwise it is the top-down view, which pulls back.</summary>
    public bool bUseFOV;
    public Vector3 Offset = new(0, -1.5f, -9.5f);

    /// <summary>How far behind <see cref="Offset"/> the top-down view wants to be.</summary>
    public float Distance = 1;

    private CameraFollow? Transposer;

    // The pull-back so far.
    private Vector3 V;

    public void SetCamFOV(int HeroLvl)
    {
        if (bUseFOV)
            AimCamFOV = Math.Clamp(Configs.GetGetCamFOVMF(HeroLvl), CamBaseFOV, CamMaxFOV);
        else
            Distance = Configs.GetCamDist(HeroLvl);
    }

    public void SwitchCams(bool bToCombat) => LobbyCam.Priority = bToCombat ? 1 : 100;

    public void OnUpdate()
    {
        float t = Maths.Clamp01(Clock.Delta * CamFOVChangeSpeed);
        if (bUseFOV)
        {
            MainCombatCam.FieldOfView += (AimCamFOV - MainCombatCam.FieldOfView) * t;
            return;
        }

        V += (MainCombatCam.Node.Forward * Distance - V) * t;
        Transposer?.Offset = Offset - V with { X = 0 };
    }

    protected override void OnStart() => Transposer = MainCombatCam.Node.Get<CameraFollow>();
}
