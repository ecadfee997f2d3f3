namespace Halvane;

/// <summary>Slides or scales a rectangle between a hidden and a shown state, in unscaled time.</summary>
public class UIShowHideElement : Component
{
    /// <summary>This component's own node when not set.</summary>
    public RectNode? RectNode;
    public bool bMove;
    public Vector2 HiddenPosition;
    public Vector2 ShownPosition;
    public bool bScale;
    public Vector3 HiddenScale;
    public Vector3 ShownScale;
    public float Duration = 0.3f;
    public float Delay;
    public Ease Ease;
    public bool DisableAfterHide = true;

    private RectNode Subject => RectNode ??= (RectNode)Node;

    /// <summary>Also calls off a hide that is under way.</summary>
    public void Show(bool bFromHidden)
    {
        Subject.KillTweens();
        Node.Active = true;
        if (bMove && bFromHidden)
            Subject.AnchoredPosition = HiddenPosition;
        if (bMove)
            Timed(Subject.AnchoredMoveTo(ShownPosition, Duration));
        if (bScale)
            Timed(Subject.ScaleTo(ShownScale, Duration));
    }

    public void Hide(bool bFromShown)
    {
        if (bMove && bFromShown)
            Subject.AnchoredPosition = ShownPosition;
        if (bMove)
            Timed(Subject.AnchoredMoveTo(HiddenPosition, Duration)).OnComplete(OnHidden);
        if (bScale)
            Timed(Subject.ScaleTo(HiddenScale, Duration)).OnComplete(OnHidden);
    }

    protected override void OnDestroy() => RectNode?.KillTweens();

    private Tween Timed(Tween tween) => tween.After(Delay).Eased(Ease).Unscaled();

    private void OnHidden()
    {
        if (DisableAfterHide)
            Node.Active = false;
    }
}
