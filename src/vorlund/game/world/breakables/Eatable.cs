namespace Vorlund;

/// <summary>A small prop that is swallowed whole. It never reports its break as complete, so it is never rebuilt.</summary>
public class Eatable : Breakable
{
    public float AnimationTime = 0.5f;
    public Node? MoveToMe;

    /// <summary>The seconds that <see cref="MoveRoutine"/> takes.</summary>
    public float MoveToSpeed = 1;

    public override void OnBreakEvent(int InitialHP)
    {
        Collider2D?.Enabled = false;
        if (!HeroRef.IsAlive())
            return;

        HeroRef.AddPower(InitialHP, bAddRaw: false);
        MoveToMe = HeroRef.Node;
        if (Node.IsInView(ShowMargin))
            Pieces?.ScaleTo(0, AnimationTime * 0.5f);
        else
            DisableGO();
        HeroRef = null;
    }

    public void DisableGO() => Node.Active = false;

    public void MoveRoutine()
    {
        if (MoveToMe.IsAlive())
            Pieces?.LocalMoveTo(MoveToMe.Position, MoveToSpeed);
    }
}
