/*
 * Keeps the boosts acting on one hero and runs their time down. BeginPlay must set the owner
 * first, because AddBoost ignores what it gets until then. The first boost starts the tick, each
 * tick goes through CountDown, and CountDown stops the tick once the list is empty.
 */
namespace Vorlund;

/// <summary>The boosts that a hero is under. It ticks exactly while there are any.</summary>
public class HeroBoosts : WithTickingCoroutine
{
    public readonly List<BoostImpl> BoostsList = [];
    public Hero? Owner;
    private readonly List<BoostImpl> BoostsToRemove = [];

    public void BeginPlay(Hero hero) => Owner = hero;

    public void AddBoost(FBoost? B)
    {
        if (B is null || Owner is null || BoostsFactory.GetBoostImplementation(B) is not { } boost)
            return;

        var vfx = AddVFX(boost.BData.Type);
        BoostsList.Add(boost);
        boost.OnAddBoost(Owner, vfx);

        if (Owner.bIsPlayer)
        {
            GameMode.I.CombatUI.ShowBoostTimerOrIndication(B);
            Helpers.PlaySound("PickUp");
        }

        if (BoostsList.Count == 1)
            ToggleTickCoroutine(true, 0);
    }

    public Node? AddVFX(FBoost.EBoostType type)
    {
        // A TIME boost has no effect of its own, so null goes on to OnAddBoost as it does when the
        // pool has nothing to give.
        if (type == FBoost.EBoostType.TIME || TheObjectPool.Get("VFX_BOOST_" + type, true) is not { } vfx)
            return null;

        vfx.SetParent(Node);
        vfx.LocalPosition = Vector3.Zero;
        vfx.LocalScale = new Vector3(1.2f);
        return vfx;
    }

    public void RemoveBoost(BoostImpl boost) => BoostsList.Remove(boost);

    public override void TickRoutine()
    {
        base.TickRoutine();
        CountDown(TickDeltaTimeInSec);
    }

    // Death switches the hero's node off, and the tick with it. A scene that unloads leaves the switch alone.
    protected override void OnDisable()
    {
        base.OnDisable();
        // Taking infinity from any finite time leaves less than zero, so every boost ends through
        // the usual path.
        if (!Node.Active)
            CountDown(float.PositiveInfinity);
    }

    private void CountDown(float seconds)
    {
        // Expired boosts are only noted here, since removing from the list inside its own foreach
        // would throw.
        foreach (var boost in BoostsList)
        {
            boost.BData.TimeLeft -= seconds;
            if (boost.BData.TimeLeft > 0)
                continue;

            BoostsToRemove.Add(boost);
            boost.OnRemoveBoost();
        }

        for (int i = BoostsToRemove.Count - 1; i >= 0; i--)
            RemoveBoost(BoostsToRemove[i]);
        BoostsToRemove.Clear();

        if (BoostsList.Count == 0)
            ToggleTickCoroutine(false, 0);
    }
}
