namespace Halvane;

/// <summary>A full-screen panel that fades in and out in scaled time. Closed, it stays active but clear and deaf.</summary>
public class BigPanel : Panel
{
    private const float FadeSeconds = 0.4f;

    public CanvasGroup CGroup = null!;
    public Image? Background;
    public Button? CloseButton;
    public bool DeleteOnClose;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnShowStart()
    {
        Node.Active = true;
        TakeInput(false);
        CGroup.Alpha = 0;
        CGroup.FadeTo(1, FadeSeconds).OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        TakeInput(true);
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        TakeInput(false);
        CGroup.FadeTo(0, FadeSeconds).OnComplete(OnCloseFinish);
        base.OnCloseStart();
    }

    // It must also let the pointer through, or a closed panel would be an invisible wall.
    private void TakeInput(bool takes) => CGroup.Interactable = CGroup.BlocksPointer = takes;
}
