namespace Vorlund;

/// <summary>One collected boost, counting down its own copy of the pick-up's record.</summary>
public class BoostImpl(FBoost data)
{
    public FBoost BData = new(data);
    public Hero? Owner;
    public Node? VFX;

    public void SetData(FBoost data) => BData = data;

    public virtual void OnRemoveBoost()
    {
        if (VFX.IsAlive())
            VFX.PoolDestroy();
    }

    public virtual void OnAddBoost(Hero Owner, Node? vfx)
    {
        this.Owner = Owner;
        VFX = vfx ?? VFX;
    }
}

/// <summary>Speed boosts share one multiplier on the hero, so the first to end ends them all.</summary>
public class SpeedBoostImpl(FBoost data) : BoostImpl(data)
{
    public override void OnAddBoost(Hero Owner, Node? vfx)
    {
        base.OnAddBoost(Owner, vfx);
        Owner.ApplyNewSpeed(BData.MF);
    }

    public override void OnRemoveBoost()
    {
        base.OnRemoveBoost();
        if (Owner.IsAlive())
            Owner.ApplyNewSpeed(1);
        else
            Log.Error("Cant remove Speed Implementation from a null Owner!");
    }
}

/// <summary>More speed, and power that is only lent.</summary>
public class CarnageBoostImpl(FBoost data) : BoostImpl(data)
{
    private const float SpeedMF = 1.5f;

    public override void OnAddBoost(Hero Owner, Node? vfx)
    {
        base.OnAddBoost(Owner, vfx);
        Owner.ApplyNewSpeed(SpeedMF);
        Owner.AddPower((int)BData.MF, bAddRaw: true);
    }

    public override void OnRemoveBoost()
    {
        base.OnRemoveBoost();
        if (!Owner.IsAlive())
        {
            Log.Error("Cant remove Carnage Implementation from a null Owner!");
            return;
        }

        Owner.AddPower(-(int)BData.MF, bAddRaw: true);
        Owner.ApplyNewSpeed(1);
    }
}

/// <summary>Lengthens the match for everybody, whoever collects it.</summary>
public class TimeBoostImpl(FBoost data) : BoostImpl(data)
{
    public override void OnAddBoost(Hero Owner, Node? vfx)
    {
        base.OnAddBoost(Owner, vfx);
        GameMode.I.AddExtraTime(BData.MF, bRestartCoroutine: false);
    }
}

/// <summary>Power to keep; only its effect runs out.</summary>
public class GrowBoostImpl(FBoost data) : BoostImpl(data)
{
    private const int Power = 40;

    public override void OnAddBoost(Hero Owner, Node? vfx)
    {
        base.OnAddBoost(Owner, vfx);
        Owner.AddPower(Power, bAddRaw: true);
    }
}
