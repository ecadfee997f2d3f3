using Adrelix;

namespace Torvel;

/// <summary>Reopens the consent form. It hides itself from users outside the GDPR region.</summary>
public sealed class UIUMPSettingsButton : Component
{
    private Button? m_button;

    protected override void OnCreate() => m_button = Node.Get<Button>();

    protected override void OnEnable()
    {
        if (AdsManager.IsGDPR())
            m_button?.Clicked += AdsManager.ShowCMPFlow;
        else
            Node.Active = false;
    }

    // Or every reopening of the settings would add one more form to a click.
    protected override void OnDisable() => m_button?.Clicked -= AdsManager.ShowCMPFlow;
}
