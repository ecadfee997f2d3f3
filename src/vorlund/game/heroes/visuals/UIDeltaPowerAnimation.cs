namespace Vorlund;

/// <summary>A change of the player's power, rising over the label and shrinking away.</summary>
public class UIDeltaPowerAnimation : Component
{
    public Label DeltaPowerText = null!;
    public float Duration = 1;

    public void Move(int Amount)
    {
        DeltaPowerText.Text = Amount.ToText();
        Node.Active = true;
        Node.KillTweens();
        Node.LocalPosition = Vector3.Zero;
        Node.LocalScale = Vector3.One;
        Node.LocalMoveYTo(135, Duration);
        Node.ScaleTo(0, Duration).Eased(Ease.InBack).OnComplete(Disable);
    }

    public void Disable() => Node.Active = false;
}
