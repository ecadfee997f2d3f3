namespace Halvane;

/// <summary>The states of a panel. A subclass animates, and reports the end through the two finish steps.</summary>
public class Panel : Component, IPanel
{
    public bool IsShowingAnim;
    public bool IsClosingAnim;

    /// <summary>From <see cref="Show"/> until a close has finished.</summary>
    public bool IsPanelShown;

    private Action<IPanel>? PanelCloseStartCallback;
    private Action<IPanel, bool>? PanelCloseFinishCallback;

    public virtual bool IsCanCloseByBack => false;

    public virtual bool IsDeleteOnClose => false;

    public virtual Node GetGameObject() => Node;

    public virtual bool IsShowing() => IsShowingAnim;

    public virtual bool IsClosing() => IsClosingAnim;

    public virtual void InitCloseCallbacksInUIManager(
        Action<IPanel>? CloseStartCallback, Action<IPanel, bool>? CloseFinishCallback) =>
        (PanelCloseStartCallback, PanelCloseFinishCallback) = (CloseStartCallback, CloseFinishCallback);

    /// <summary>Ignored while either animation runs.</summary>
    public virtual void Show()
    {
        if (IsShowingAnim || IsClosingAnim)
            return;

        IsPanelShown = IsShowingAnim = true;
        OnShowStart();
    }

    /// <summary>Ignored while either animation runs.</summary>
    public virtual void Close()
    {
        if (IsShowingAnim || IsClosingAnim)
            return;

        IsClosingAnim = true;
        OnCloseStart();
    }

    protected virtual void OnShowStart() { }

    protected virtual void OnShowFinish() => IsShowingAnim = false;

    protected virtual void OnCloseStart() => PanelCloseStartCallback?.Invoke(this);

    protected virtual void OnCloseFinish()
    {
        IsClosingAnim = IsPanelShown = false;
        PanelCloseFinishCallback?.Invoke(this, IsDeleteOnClose);
    }
}
