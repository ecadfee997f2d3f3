namespace Lumora.Local;

/// <summary>The templates that the local services show.</summary>
public static class CardKeys
{
    /// <summary>Its root carries an <see cref="AdCard"/>.</summary>
    public const string RewardedAd = "Services/BP_RewardedAd.prefab";

    /// <inheritdoc cref="RewardedAd"/>
    public const string InterstitialAd = "Services/BP_InterstitialAd.prefab";

    /// <summary>Its root carries a <see cref="BannerStrip"/>.</summary>
    public const string Banner = "Services/BP_Banner.prefab";

    /// <summary>Its root carries a <see cref="ChoiceCard"/>.</summary>
    public const string ConsentForm = "Services/BP_ConsentForm.prefab";

    /// <inheritdoc cref="ConsentForm"/>
    public const string Checkout = "Services/BP_Checkout.prefab";
}
