namespace Halvane;

/// <summary>A dialog that punches in over a dimming background. It animates in unscaled time, so it works in a pause.</summary>
public class PopupPanel : Panel
{
    private const float ShowSeconds = 0.5f;
    private const float CloseSeconds = 0.6f;

    /// <summary>The content, which takes no input while an animation runs.</summary>
    public CanvasGroup? InnerCGroup;
    public RectNode? ScalableRect;
    public Image? Background;
    public Button? CloseButton;

    /// <summary>Turn it off for a dialog that is opened more than once.</summary>
    public bool DeleteOnClose = true;
    public float BackgroundAlpha = 0.82f;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnDestroy()
    {
        ScalableRect?.KillTweens();
        Background?.KillTweens();
    }

    protected override void OnShowStart()
    {
        Node.Active = true;
        InnerCGroup?.Interactable = false;
        Background?.Alpha = 0;
        Background?.FadeTo(BackgroundAlpha, 0.3f).Unscaled();

        if (ScalableRect is null)
        {
            CallLater(ShowSeconds, OnShowFinish);
            return;
        }

        ScalableRect.LocalScale = Vector3.One;
        ScalableRect.PunchScale(new Vector3(0.2f, 0.2f, 0), ShowSeconds, vibrato: 3, elasticity: 1)
            .Unscaled().OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        InnerCGroup?.Interactable = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        InnerCGroup?.Interactable = false;
        ScalableRect?.KillTweens();
        (Background?.FadeTo(0, CloseSeconds) ?? this.Idle(CloseSeconds)).Unscaled().OnComplete(OnCloseFinish);
        ScalableRect?.ScaleTo(Vector3.UnitZ, 0.4f).Eased(Ease.InBack).Unscaled();
        base.OnCloseStart();
    }

    protected override void OnCloseFinish()
    {
        base.OnCloseFinish();
        if (DeleteOnClose)
            Node.ADestroy();
        else
            Node.Active = false;
    }
}
