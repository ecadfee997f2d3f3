namespace Vorlund;

/// <summary>One skin in the strip: available, being earned, or locked. Its template is the locked state.</summary>
public class UIHeroView : Component
{
    public Button MainButton = null!;
    public Image MainImage = null!;

    /// <summary>The dark cover over the icon, filled by the share that is still to earn.</summary>
    public Image ClosedImage = null!;
    public Label SkinPercentText = null!;
    public Button AdButton = null!;
    public string? UID;
    public int Idx;
    private Action<int>? OnViewUnlocked;

    public void Init(string uid, FUser UserData, int Idx, Action<int> OnViewUnlockedCallback)
    {
        UID = uid;
        this.Idx = Idx;
        OnViewUnlocked = OnViewUnlockedCallback;

        if (Idx <= UserData.OpenedSkinIdx)
            SetAvailable();
        else if (Idx == UserData.OpenedSkinIdx + 1)
            SetOpeningNow(UserData.OpenedSkinPercent);
        else
            ClosedImage.Fill = 1;
        LoadSpriteAsync(AssetKeys.HeroIcon(uid));
    }

    public void SetOpeningNow(float Percent)
    {
        ClosedImage.Fill = 1 - Percent;
        SkinPercentText.Node.Active = true;

        // A completed skin that was passed over on the results screen keeps whatever it had beyond 1.
        SkinPercentText.Text = Math.Min(Percent, 1).ToPercent(bAddSymbol: true);
        AdButton.Node.Active = true;
    }

    public void SetAvailable()
    {
        ClosedImage.Node.Active = false;
        SkinPercentText.Node.Active = false;
        AdButton.Node.Active = false;
    }

    public void LoadSpriteAsync(string Address)
    {
        MainImage.LoadSpriteAsync(Address);
        ClosedImage.LoadSpriteAsync(Address);
    }

    public void OnButtonClick()
    {
        if (!ClosedImage.Node.Active)
            GameInstance.I.ChangeMyHeroVisual(UID, bChangeLobbyVisual: true);
    }

    public void OnAdButtonClick()
    {
        AdButton.Interactable = false;
        if (!Offers.TryShowRewarded(this, OnFinishAds, "lobby_hero_percent"))
            OnFinishAds(false);
    }

    public void OnFinishAds(bool bSuccess)
    {
        if (bSuccess)
            AddProgress();
        AdButton.Interactable = true;
    }

    protected override void OnCreate()
    {
        MainButton.Clicked += OnButtonClick;
        AdButton.Clicked += OnAdButtonClick;
    }

    private void AddProgress()
    {
        var user = GameInstance.I.User;
        GameInstance.AddOpenedSkinPercent(Configs.I.PercentLobby);
        if (!user.GotNewSkin(out int skins))
        {
            SetOpeningNow(user.Data.OpenedSkinPercent);
        }
        else if (skins == Idx + 1)
        {
            SetAvailable();
            OnViewUnlocked?.Invoke(Idx);

            // Choosing the skin is also what saves the unlock.
            OnButtonClick();
        }
    }
}
