/*
 * Shows the level and price of one upgrade and sells it. UpdateButton chooses the ad or the gold
 * view, and OnBoostClick reads that choice back from AdView.Active. Both routes end in Upgrade,
 * which raises the level and redraws the button at the new price.
 */
namespace Vorlund;

/// <summary>One lobby upgrade: bought with gold, or for an ad when the gold does not exceed its price.</summary>
public class UIBoostView : Component
{
    public ELobbyBoostType Type;
    public Node AdView = null!;
    public Node CostView = null!;
    public Label LvlText = null!;
    public Label SoftAmountText = null!;
    public CanvasGroup CGroup = null!;
    public Button MainButton = null!;
    public int Cost;

    private static User User => GameInstance.I.User;

    public void Init() => UpdateButton();

    public void UpdateButton()
    {
        var unit = User.Data.UnitData;
        int level = Type switch
        {
            ELobbyBoostType.SPEED => unit.SpeedLvl,
            ELobbyBoostType.POWER => unit.PowerLvl,
            _ => unit.IncomeLvl,
        };

        Cost = Configs.GetBoostCost(level);
        LvlText.Text = Locale.GetText("SID_LVL") + level.ToText();
        SoftAmountText.Text = Cost.ToText();
        // Gold equal to the price still gets the ad: at a price of 100, 100 gold shows the ad and
        // 101 shows the cost.
        SetupAd(Cost >= User.Inv.Gold);
    }

    public void SetupAd(bool bActive)
    {
        AdView.Active = bActive;
        CostView.Active = !bActive;
    }

    public void OnBoostClick()
    {
        // A payment that fails redraws the button, so the view matches the gold the player has
        // now.
        if (AdView.Active)
            TryShowAd();
        else if (User.Inv.PayItem(Cost))
            Upgrade();
        else
            UpdateButton();
    }

    public void TryShowAd()
    {
        CGroup.Interactable = false;
        // When no ad starts, OnFinishAds is not called, so the button must be released here.
        if (!Offers.TryShowRewarded(this, OnFinishAds, "lobby_boost"))
            CGroup.Interactable = true;
    }

    public void OnFinishAds(bool Success)
    {
        if (Success)
            Upgrade();
        CGroup.Interactable = true;
    }

    protected override void OnCreate() => MainButton.Clicked += OnBoostClick;

    private void Upgrade()
    {
        User.Increase(Type);
        UpdateButton();
        Helpers.PlaySound("BoostBought");
    }
}
