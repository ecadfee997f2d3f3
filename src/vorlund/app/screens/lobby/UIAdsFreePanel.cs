using Lumora.InApps;

namespace Vorlund;

/// <summary>Sells the ads-free purchase. The app root grants it; this only waits for the result and closes.</summary>
public class UIAdsFreePanel : PopupPanel
{
    public Button BuyButton = null!;
    public Label PriceText = null!;

    public void Init()
    {
        Show();
        var product = MobileInAppPurchaser.Exist ? MobileInAppPurchaser.Instance.GetProduct(Constants.Ads.AdsSKU) : null;
        PriceText.Text = product?.PriceText ?? Locale.GetText("SID_BUY");
        Prefs.SetInt(Constants.Keys.SHOW_NO_ADS, 1);
    }

    public void OnButtonClick()
    {
        // A purchase that cannot start brings no result, and leaves the last click's subscription behind.
        StopListening();
        GameInstance.I.OnPurchaseResultEvent += OnPurchaseResult;
        MobileInAppPurchaser.BuyProduct(Constants.Ads.AdsSKU);
    }

    public void OnPurchaseResult(Product? product)
    {
        StopListening();
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BuyButton.Clicked += OnButtonClick;
    }

    protected override void OnDestroy()
    {
        StopListening();
        base.OnDestroy();
    }

    private void StopListening()
    {
        if (GameInstance.Exist)
            GameInstance.I.OnPurchaseResultEvent -= OnPurchaseResult;
    }
}
