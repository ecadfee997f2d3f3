/*
 * Turns the clicks on the terms panel into an accept event or an opened link. OnCreate wires the
 * buttons and OnDestroy clears them, while an accepted panel destroys its own node.
 */
namespace Adrelix;

/// <summary>The panel of <see cref="TermsAndATT"/>.</summary>
public class UITermsPanel : Component
{
    public Action? EventOnAcceptClick;
    public Button AcceptButton = null!;
    public Button PrivacyButton = null!;
    public Button? TermsButton;
    public string PrivacyLink = "";

    public virtual void OnAcceptClick()
    {
        // Subscribers run before Hide, so TermsAndATT stores the answer and unsubscribes before
        // the panel is told to go.
        EventOnAcceptClick?.Invoke();
        Hide();
    }

    public virtual void OnPrivacyClick()
    {
        if (!string.IsNullOrEmpty(PrivacyLink))
            Device.OpenLink(PrivacyLink);
    }

    public virtual void Hide() => Node.Destroy();

    protected override void OnCreate()
    {
        AcceptButton.Clicked += OnAcceptClick;
        PrivacyButton.Clicked += OnPrivacyClick;
        TermsButton?.Clicked += OnPrivacyClick;
    }

    protected override void OnStart() => Node.BringToFront();

    protected override void OnDestroy()
    {
        AcceptButton.ClearListeners();
        PrivacyButton.ClearListeners();
        TermsButton?.ClearListeners();
    }
}
