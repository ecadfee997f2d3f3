namespace Vorlund;

/// <summary>One segment of a tail, trailing the segment before it. Whoever owns the tail moves it.</summary>
public class TailMoveComp : Component
{
    public Node Parent = null!;
    public float ParentOffset = 0.2f;
    public float RotationCoef = 0.1f;
    public Vector3 MoveDir;
    public Vector3 AimPos;
    public float POffset;

    public void Init(Vector3 scale)
    {
        POffset = ParentOffset * scale.X;
        Node.LocalScale = new Vector3(0.15f * scale.X);
    }

    /// <summary>Eases to the place straight behind the parent, turning gradually.</summary>
    public void UpdateBody(float LerpCoef) =>
        Trail(Parent.Position - Parent.Up * POffset, LerpCoef, RotationCoef * LerpCoef);

    /// <summary>Is towed by the parent like a link of a chain, and turns at once.</summary>
    public void UpdateBodyTowed(float LerpCoef) =>
        Trail(Parent.Position - (Parent.Position - Node.Position).Normalized() * POffset, LerpCoef, 1);

    private void Trail(Vector3 aim, float moveShare, float turnShare)
    {
        AimPos = aim;
        MoveDir = AimPos - Node.Position;
        Node.Position += MoveDir * Maths.Clamp01(moveShare);

        float turn = Maths.SignedAngle(Node.Up.XY(), MoveDir.XY()) * Maths.Clamp01(turnShare);
        Node.Turn(new Vector3(0, 0, turn), Space.World);
    }
}
