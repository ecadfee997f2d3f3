namespace Vorlund;

/// <summary>Gives its boost to any hero that touches it, then grows back somewhere else.</summary>
public class BoostPickUp : Component, ITriggerListener
{
    public FBoost? BData;

    private static Vector3 PlayerScale => GameMode.I.PlayerController.Hero.Scalable.LocalScale;

    public void SetData(FBoost data) => BData = data;

    public void SetScale() => Node.LocalScale = PlayerScale;

    public void OnTriggerEnter(Collider2D other)
    {
        // Two heroes can enter in one step; the second finds the pick-up already gone.
        if (other.Node.Get<Hero>() is not { } hero || Node.LocalScale == Vector3.Zero)
            return;

        Node.Active = false;
        hero.HeroBoosts.AddBoost(BData);
        RespawnSomewhereElse();
    }

    public void OnTriggerExit(Collider2D other) { }

    public void RespawnSomewhereElse()
    {
        MoveToRandomPlace();
        Node.Active = true;

        // At scale 0 it is neither seen nor touched. One taken while it was still growing must stop growing.
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1 + 0.1f * PlayerScale.X, 0.5f).Eased(Ease.OutBack).After(2 * BData?.TimeLeft ?? 0).Unscaled();
    }

    internal void MoveToRandomPlace() => Node.Position = Environment.NearestNode(Environment.GetRandomPos());
}
