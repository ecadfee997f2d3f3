/*
 * Adds the match's gain to the progress towards the next skin, animates it and offers an ad for
 * more. ShowHeroPart starts the stage and reads CombatReward, so OpenPanel must have set that
 * first. Progress is a share where 1 unlocks the skin, while the cover's fill is what remains of
 * it. The buttons lead to an ad, to putting the new skin on, or to the restart.
 */
namespace Vorlund;

// The last stage: progress towards the next skin.
public partial class UIGameOverPanel
{
    public Node HeroPercentPart = null!;

    /// <summary>The cover over <see cref="SkinImage"/>, filled by the share that is still to earn.</summary>
    public Image FillImage = null!;
    public Image SkinImage = null!;
    public Node SkinItemTransform = null!;
    public Label HeroPercent = null!;
    public Label HeroPercentForAdText = null!;
    public Label CongratsText = null!;
    public Node Hero_NoThanks = null!;
    public Button AddPercentageButton = null!;
    public Button DontAddPercentageButton = null!;
    public Button SelectUnlockedHeroButton = null!;

    private string? HeroUID;
    private float PercentToOpenForAd;

    private static User User => GameInstance.I.User;

    private void ShowHeroPart(bool bShowCongrats)
    {
        // Read before the gain is added and then kept, so OnSelectClick puts on the same skin that
        // was presented.
        HeroUID = GameInstance.I.GetNextHeroUID();
        // The reward is in whole percent: 25 becomes a share of 0.25.
        float gain = CombatReward.PlayerHeroPercentage / 100f;
        GameInstance.AddOpenedSkinPercent(gain);

        // With no skin left to earn there is nothing to present, so the panel leaves at once.
        if (string.IsNullOrEmpty(HeroUID))
        {
            OnRestartClick();
        }
        else
        {
            PresentSkin(HeroUID, User.Data.OpenedSkinPercent, gain);
            if (bShowCongrats)
                CongratsText.Node.Active = true;
        }
        User.Data.GamesPlayed++;
    }

    private void PresentSkin(string uid, float now, float gain)
    {
        SkinImage.LoadSpriteAsync(AssetKeys.HeroIcon(uid));
        FillImage.LoadSpriteAsync(AssetKeys.HeroIcon(uid));

        PercentToOpenForAd = Configs.GetSkinPercentForAd();
        HeroPercentForAdText.Text = "+" + PercentToOpenForAd.ToPercent(bAddSymbol: true);

        // The gain is already stored, so the start is worked back from it. With now at 0.6 and a
        // gain of 0.25, the text runs from 35% to 60% while the cover shrinks from 0.65 to 0.4.
        ShowProgress(now - gain);
        FillImage.Fill = 1 - (now - gain);
        FillImage.FillTo(Maths.Clamp01(1 - now), 0.5f)
            .After(0.5f)
            .OnUpdate(() => ShowProgress(1 - FillImage.Fill))
            .OnComplete(() => ShowProgress(now));

        HeroPercentPart.Active = true;
        SkinItemTransform.ScaleTo(1, 0.75f);
        SelectUnlockedHeroButton.Node.Active = now >= 1;
        AddPercentageButton.Node.Active = now < 1;
        Offers.Reveal(Hero_NoThanks);
    }

    private void ShowProgress(float share) => HeroPercent.Text = Maths.Clamp01(share).ToPercent(bAddSymbol: true);

    private void OnGetMoreHeroPercentClick() => TryShowAd(EAdPlacement.add_hero_percent);

    private void AddSkinProgressForAd()
    {
        GameInstance.AddOpenedSkinPercent(PercentToOpenForAd);
        StopReveals();
        Prefs.SetInt(Constants.Keys.SKIN_PERCENT_AD_LVL, 0);
        // Still locked: leaves without the interstitial of OnRestartClick, as the player has just
        // watched an ad.
        if (!User.IsNewSkinUnlocked)
        {
            GameMode.I.CombatUI.OnRestartClick();
            return;
        }

        // Progress past 1 is dropped, so another ad here would buy nothing.
        AddPercentageButton.Node.Active = false;
        SelectUnlockedHeroButton.Node.Active = true;

        // An ad taken early has cut the decline's reveal short.
        DontAddPercentageButton.Node.Active = Hero_NoThanks.Active = true;
        Hero_NoThanks.LocalScale = Vector3.One;

        HeroPercent.Text = "100%";
        // The cover's earlier tween would go on writing its old share over the 100%.
        FillImage.KillTweens();
        FillImage.FillTo(0, 0.25f);
    }

    private void OnSelectClick()
    {
        User.ValidateNewSkin();
        GameInstance.I.ChangeMyHeroVisual(HeroUID, bChangeLobbyVisual: false);
        // ChangeMyHeroVisual returns without saving when the hero already wears this skin, so the
        // unlock is saved here in any case.
        GameInstance.Save();
        OnRestartClick();
    }
}
