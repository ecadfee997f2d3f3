/*
 * Remembers the ad consent in Prefs as 1 or 0, and lets the user change it through a form. The
 * callback of ShowConsentForm gets null after an answer, and a message if the form was refused or
 * did not load. Initialize sets the geography a frame late, so a request before that is refused.
 */
using Adrelix;
using Halvane;

namespace Lumora.Local;

// The consent form. Placeholders are the same for everybody, so the choice is only remembered.
internal sealed partial class LocalAds
{
    private const string ConsentKey = "LocalAdsConsent";

    public void SetHasUserConsent(bool consent) => Prefs.SetInt(ConsentKey, consent ? 1 : 0);

    public void ShowConsentForm(Action<string?> completed)
    {
        if (Configuration.Geography != ConsentGeography.Gdpr)
        {
            Backstage.Later(() => completed("There is no consent form outside the GDPR region."));
            return;
        }

        Backstage.Bring<ChoiceCard>(CardKeys.ConsentForm, form =>
        {
            if (form is null)
            {
                completed("The consent form could not be loaded.");
                return;
            }

            // Only a stored 1 shows as allowed.
            string current = Prefs.GetInt(ConsentKey) == 1 ? "SID_CONSENT_ALLOWED" : "SID_CONSENT_NOT_ALLOWED";
            form.Ask(Locale.GetText("SID_CONSENT_SUBJECT"), Locale.GetText(current), consent =>
            {
                SetHasUserConsent(consent);
                completed(null);
            });
        });
    }
}
