/*
 * Raises EventOnTermsAccepted once the terms are known to be accepted. BeginPlay does so at once
 * if the flag is stored in Prefs, and otherwise spawns a panel whose accept click leads to
 * OnAccepted. Subscribers must be attached before BeginPlay, because for a returning user the
 * event fires inside that call.
 */
namespace Adrelix;

/// <summary>Asks the user once to accept the terms.</summary>
public sealed class TermsAndATT : Component
{
    public const string TermsAcceptedKey = "UserAcceptTerms";

    public Action? EventOnTermsAccepted;

    /// <summary>Its root carries a <see cref="UITermsPanel"/>.</summary>
    public Template TermsPanelPrefab = null!;
    public Canvas? PanelParentCanvas;
    public UITermsPanel? PanelInstance;

    public void BeginPlay()
    {
        if (Prefs.GetInt(TermsAcceptedKey) != 0)
            EventOnTermsAccepted?.Invoke();
        else
            ShowTermsPanel();
    }

    /// <summary>Does nothing: only iOS asks for leave to track.</summary>
    public void ShowATTIOSDialog() { }

    private void ShowTermsPanel()
    {
        var canvas = PanelParentCanvas.IsAlive() ? PanelParentCanvas : Scenes.FindAll<Canvas>().Find(found => !found.InWorld);
        if (canvas is null)
        {
            Log.Error("Adrelix: Unable to find proper canvas for Terms panel!");
            return;
        }

        PanelInstance = TermsPanelPrefab.Instantiate(canvas.Node).Get<UITermsPanel>();
        PanelInstance?.EventOnAcceptClick += OnAccepted;
    }

    private void OnAccepted()
    {
        // Stored before the event is raised, so a subscriber that reads the flag already finds 1.
        Prefs.SetInt(TermsAcceptedKey, 1);
        Device.Service<IAdMediation>()?.SetHasUserConsent(true);
        PanelInstance?.EventOnAcceptClick -= OnAccepted;
        EventOnTermsAccepted?.Invoke();
    }
}
