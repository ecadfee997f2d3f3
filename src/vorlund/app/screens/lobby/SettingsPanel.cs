/*
 * Mirrors in four flags what is held elsewhere: the volumes in Audio, vibration in Haptics and the
 * camera view in the game mode. OnEnable reads the flags from those owners; a click flips one,
 * redraws its pair of images and passes the new value back. Vibration and the camera view are also
 * written to Prefs here, while the volumes are only handed to Audio. The two link buttons close
 * the panel first, and restoring purchases leaves it open.
 */
namespace Vorlund;

/// <summary>The lobby's settings. Each switch takes effect at once, and is read afresh whenever the panel opens.</summary>
public class SettingsPanel : PopupPanel
{
    public Image SFXOnImage = null!;
    public Image SFXOffImage = null!;
    public Image VibroOnImage = null!;
    public Image VibroOffImage = null!;
    public Image MusicOnImage = null!;
    public Image MusicOffImage = null!;
    public Image TopDownCamOnImage = null!;
    public Image TopDownCamOffImage = null!;
    public Button MusicButton = null!;
    public Button VibroButton = null!;
    public Button SFXButton = null!;
    public Button CamButton = null!;
    public Button TermsButton = null!;
    public Button PrivacyButton = null!;
    public Button RestorePurchasesButton = null!;
    public Label Version = null!;

    private bool bVibroOn;
    private bool bSFXOn;
    private bool bMusicOn;
    private bool bTopDown;

    public void SetSFX() => ShowSwitch(SFXOnImage, SFXOffImage, bSFXOn);

    public void SetMusic() => ShowSwitch(MusicOnImage, MusicOffImage, bMusicOn);

    public void SetVibro() => ShowSwitch(VibroOnImage, VibroOffImage, bVibroOn);

    public void SetCam() => ShowSwitch(TopDownCamOnImage, TopDownCamOffImage, bTopDown);

    protected override void OnCreate()
    {
        base.OnCreate();
        MusicButton.Clicked += OnMusicClick;
        SFXButton.Clicked += OnSoundsClick;
        CamButton.Clicked += OnCamClick;
        TermsButton.Clicked += OnTermsClick;
        PrivacyButton.Clicked += OnPrivacyClick;
        VibroButton.Clicked += OnVibroClick;
        RestorePurchasesButton.Clicked += OnRestorePurchasesClick;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Without a live Audio both flags and their images stay as they were; a click then still
        // flips the switch but sets no volume.
        if (Audio.I.IsAlive())
        {
            // Any volume above 0 counts as on. A volume of 0.4 therefore shows as on, and
            // switching it off and on again leaves it at 1.
            bSFXOn = Audio.I.SFXVolume > 0;
            SetSFX();
            bMusicOn = Audio.I.BGMusicVolume > 0;
            SetMusic();
        }

        bVibroOn = Haptics.Enabled;
        SetVibro();
        Version.Text = "v." + Device.AppVersion;
        bTopDown = GameMode.I.GetCamFOVMode();
        SetCam();
    }

    private static void ShowSwitch(Image on, Image off, bool isOn)
    {
        // The two images are enabled in opposition, so exactly one of them shows.
        on.Enabled = isOn;
        off.Enabled = !isOn;
    }

    private void OnSoundsClick()
    {
        bSFXOn = !bSFXOn;
        SetSFX();
        if (Audio.I.IsAlive())
            Audio.I.SetSFXVolume(bSFXOn ? 1 : 0);
    }

    private void OnMusicClick()
    {
        bMusicOn = !bMusicOn;
        SetMusic();
        if (Audio.I.IsAlive())
            Audio.I.SetMusicVolume(bMusicOn ? 1 : 0);
    }

    private void OnVibroClick()
    {
        // Haptics is switched before the sample vibration below, so that turning it on can be felt
        // at once; turning it off gives no sample.
        Haptics.Enabled = bVibroOn = !bVibroOn;
        SetVibro();
        if (bVibroOn)
            VibroController.Vibrate(VibroController.EVibroPower.LIGHT);
        Prefs.SetInt(Constants.Keys.VIBRATION, bVibroOn ? 1 : 0);
    }

    private void OnCamClick()
    {
        bTopDown = !bTopDown;
        Prefs.SetInt(Constants.Keys.TOP_DOWN, bTopDown ? 1 : 0);
        GameMode.I.SetCamFOVMode(bTopDown);
        SetCam();
    }

    private void OnTermsClick()
    {
        Close();
        Helpers.OnTermsLinkClick();
    }

    private void OnPrivacyClick()
    {
        Close();
        Helpers.OnPrivacyLinkClick();
    }

    private void OnRestorePurchasesClick()
    {
        // Does nothing while there is no game instance or no purchaser.
        if (GameInstance.Exist)
            GameInstance.I.MobileInAppPurchaser?.RestorePurchases();
    }
}
