namespace Halvane;

/// <summary>The protocol of every dialog: it is shown, animates in, stays, is asked to close, and animates out.</summary>
public interface IPanel
{
    bool IsCanCloseByBack { get; }

    void Show();

    void Close();

    Node GetGameObject();

    bool IsShowing();

    bool IsClosing();

    /// <param name="CloseFinishCallback">Also told whether the panel deletes itself on close.</param>
    void InitCloseCallbacksInUIManager(Action<IPanel>? CloseStartCallback, Action<IPanel, bool>? CloseFinishCallback);
}
