namespace Vorlund;

/// <summary>A bench for tuning break animations: bind its two clicks to buttons in a scene with one prop.</summary>
public class PindrelTestBreakables : Component
{
    public Breakable? B;
    public int HeroLvl;
    public Vector2 Force;

    public void OnBreakClick()
    {
        B?.RelativeVelocity = Force.Normalized();
        B?.BreakIntoPieces();
    }

    public void OnReviveClick() => B?.HandleRevive();

    protected override void OnStart() => B = Scenes.Find<Breakable>();
}
