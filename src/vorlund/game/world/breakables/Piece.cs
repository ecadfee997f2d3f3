namespace Vorlund;

/// <summary>A fragment that falls, turns and shrinks away. In its parent's space y is up and the ground is at 0.</summary>
public class Piece : Component
{
    /// <summary>The range of the sideways drift.</summary>
    public Vector2 MinMaxF = new(0, 1);
    public float DeltaDegree = 180;
    public float Duration = 1.5f;

    /// <summary>A fragment at or above this height falls at once; a lower one waits a second for every unit it lacks.</summary>
    public float Height;
    public Vector3 InitialPos;
    public Vector3 InitialRot;
    public MeshRenderer? MR;
    public Vector3 FinalPosition;
    public Vector3 RotateMF;

    /// <param name="OnBreakComplete">Never called if the fragment is disabled or revived first.</param>
    public virtual void Break(Vector2 Direction, Action OnBreakComplete)
    {
        float drift = Rng.Range(MinMaxF.X, MinMaxF.Y);
        FinalPosition = new Vector3(InitialPos.X + drift, 0, InitialPos.Z + drift);
        RotateMF = Rng.OnUnitSphere() * Rng.Range(-DeltaDegree, DeltaDegree);

        float delay = Math.Max(Height - Node.LocalPosition.Y, 0);
        Node.LocalMoveTo(FinalPosition, Duration).Eased(Ease.Linear).After(delay);
        Node.LocalRotateTo(RotateMF, Duration).Eased(Ease.OutCubic).After(delay);
        Node.ScaleTo(0, Duration).Eased(Ease.InQuint).After(Math.Max(delay, 0.5f)).OnComplete(OnBreakComplete);
    }

    public virtual void RevivePiece() => PutBack(Node);

    protected void PutBack(Node part)
    {
        part.KillTweens();
        part.LocalScale = Vector3.One;
        part.LocalPosition = InitialPos;
        part.LocalEuler = InitialRot;
    }

    protected override void OnStart()
    {
        InitialPos = Node.LocalPosition;
        InitialRot = Node.LocalEuler;
        MR = Node.Get<MeshRenderer>();
    }

    protected override void OnDisable() => Node.KillTweens();
}
