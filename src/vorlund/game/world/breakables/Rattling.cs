namespace Vorlund;

/// <summary>Shakes its node while enabled. The node must rest at its parent's origin.</summary>
public class Rattling : Component, IUpdatable
{
    /// <summary>The radius of the shake.</summary>
    public float RattleMF;
    public float TimeBetween;
    private double LastTime;

    public void OnUpdate()
    {
        if (Clock.Now - LastTime <= TimeBetween)
            return;

        Node.LocalPosition = Rng.InUnitSphere() * RattleMF;
        LastTime = Clock.Now;
    }

    protected override void OnDisable() => Node.LocalPosition = Vector3.Zero;
}
