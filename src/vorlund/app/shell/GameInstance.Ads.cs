/*
 * Grants the ad-free purchase and starts the paced interstitials for players without it.
 * OnPurchaseResult takes the store's answer, grants the item, switches the ads off and only then
 * tells the listeners. Ownership is an item in the user's inventory, which HasAdsFree looks up on
 * each call. StartPacingInterstitials is called after each lobby setup but does nothing while a
 * counter is alive.
 */
using Adrelix;
using Lumora.InApps;

namespace Vorlund;

// Paced interstitials, and the purchase that ends them.
public partial class GameInstance
{
    private IntersCounter? m_intersCounter;

    /// <summary>Raised after every purchase result, once it has been granted. A failure carries no product.</summary>
    public event Action<Product?>? OnPurchaseResultEvent;

    /// <summary>
    /// Also false while the instance, the user or the inventory is missing, so an early call cannot
    /// tell an owner from others.
    /// </summary>
    public static bool HasAdsFree() => Exist && I.User?.Inv?.HasItem(Constants.Ads.AdsUID, 1, Constants.Ads.AdsUID) == true;

    public void InitMobileInApps()
    {
        if (!MobileInAppPurchaser.IsAlive())
            return;

        // Subscribed before Init, so that a result raised during it is not missed.
        MobileInAppPurchaser.OnPurchaseResult += OnPurchaseResult;
        MobileInAppPurchaser.Init(Constants.Ads.AdsSKU, [], null, null);
    }

    public void OnPurchaseResult(Product? P)
    {
        if (P?.Id == Constants.Ads.AdsSKU)
        {
            // A purchase that is already recorded adds no second item, but the ads are still
            // switched off after it.
            GrantAdsFree();
            SwitchAdsOff();
        }
        OnPurchaseResultEvent?.Invoke(P);
    }

    private void GrantAdsFree()
    {
        if (HasAdsFree())
        {
            Log.Info("Transaction already recorded");
            return;
        }

        User.Inv.Add(new Item(Constants.Ads.AdsUID, Constants.Ads.AdsUID, 1, 0), bInstant: true);
        if (UILobby.IsAlive())
            UILobby.SetAdsFreeButton(false);
    }

    // Rewarded ads stay: the player asks for those.
    private void SwitchAdsOff()
    {
        AdsManager.CancelAllAds(true, true);
        m_intersCounter?.TurnOff();
    }

    private void StartPacingInterstitials()
    {
        if (m_intersCounter.IsAlive() || !AdsManager.Exist || HasAdsFree())
            return;

        m_intersCounter = AdsManager.Instance.Node.Get<IntersCounter>();
        m_intersCounter?.Init(AdsManager.GetCooldownBetweenInters());
    }
}
