namespace Vorlund;

/// <summary>A fragment that is thrown along an arc, away from the hit.</summary>
public class ExplodingPart : Piece
{
    public float MinRadius = 2;
    public float MaxRadius = 5;

    /// <summary>How far the arc rises above the straight line.</summary>
    public float Offset = 1;
    public float ExpDuration = 1.2f;
    public Vector3 RotateVector = new(360, 260, 0);

    /// <summary>What flies; this node when not set.</summary>
    public Node? ExpPart;
    public bool bIgnoreVelocity;

    public override void Break(Vector2 Direction, Action OnBreakComplete) => Explode(Direction, OnBreakComplete);

    public void Explode(Vector2 RelativeVelocity, Action OnBreakComplete)
    {
        ExpPart ??= Node;
        float distance = Rng.Range(MinRadius, MaxRadius);
        var direction = bIgnoreVelocity || RelativeVelocity.IsZero() ? Rng.InUnitCircle().Normalized() : RelativeVelocity;

        var start = ExpPart.LocalPosition;
        var end = start + distance * new Vector3(direction.X, 0, direction.Y);
        var top = (start + end) / 2 + new Vector3(0, Offset, 0);
        ExpPart.LocalMoveAlong([start, top, end], ExpDuration).Eased(Ease.Linear);
        ExpPart.LocalSpinTo(RotateVector, ExpDuration);
        ExpPart.ScaleTo(0, 0.5f).After(1.2f * ExpDuration).OnComplete(OnBreakComplete);
    }

    public override void RevivePiece()
    {
        base.RevivePiece();
        PutBack(ExpPart ??= Node);
    }
}
