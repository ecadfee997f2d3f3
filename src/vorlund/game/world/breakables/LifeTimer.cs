namespace Vorlund;

/// <summary>A prop's hit points. It drains them while enabled, so it starts disabled and costs nothing until touched.</summary>
public class LifeTimer : Component, IUpdatable
{
    public BreakableUI? BreakableUI;
    public int InitialHP;
    public float HPLeft;

    /// <summary>Hit points a second. Several heroes do not add up: the last to touch sets it.</summary>
    public int HeroAttackPower;

    /// <summary>The hit points have run out. Carries the full amount.</summary>
    public event Action<int>? OnBreakEvent;

    // The HUD has only a few bars and hands the oldest to the next prop, without asking this one.
    private BreakableUI? OwnBar => BreakableUI?.LifeTimer == this ? BreakableUI : null;

    public void BeginPlay() => HPLeft = InitialHP;

    public void SetPower(int HeroLevel, bool bIsPlayer)
    {
        HeroAttackPower = HeroLevel;

        // A bar that went to another prop is waited for; taking one back at once would make them all flicker.
        if (bIsPlayer && BreakableUI?.LifeTimer is not { Enabled: true } && OwnBar is null && GameMode.Exist)
            BreakableUI = GameMode.I.CombatUI.ShowBreakableUIPanel(this);
    }

    public void TurnUIOff() => BreakableUI = null;

    public void OnUpdate()
    {
        if (HeroAttackPower >= 1)
            Drain();
        if (HPLeft > 0)
            return;

        OwnBar?.Hide();
        OnBreakEvent?.Invoke(InitialHP);
        Enabled = false;
    }

    private void Drain()
    {
        if (HeroAttackPower >= InitialHP)
        {
            HPLeft = 0;
            return;
        }

        HPLeft -= Clock.Delta * HeroAttackPower;
        OwnBar?.Set(HPLeft / InitialHP, HeroAttackPower / (2f * InitialHP));
    }
}
