/*
 * Gathers the strings that separate parts of the game must spell alike, such as layer names, item
 * ids and preference keys, grouped by use in nested classes.
 */
namespace Vorlund;

public static class Constants
{
    public static class Layers
    {
        public const string Breakables = "Breakable";
        public const string Heroes = "Hero";
        public const string Powerups = "Powerup";
    }

    /// <summary>
    /// Soft and Rating are item ids filed under the type ResType. Saved inventories hold these
    /// strings, so changing one would leave stored gold or rating where lookups no longer find it.
    /// </summary>
    public static class Inv
    {
        public const string Soft = "SOFT";
        public const string Rating = "RATING";
        public const string ResType = "Resource";
    }

    public static class BoostsIDs
    {
        public const string Speed = "SpeedBoost";
        public const string Carnage = "CarnageBoost";
        public const string Time = "AddTimeBoost";
        public const string Grow = "GrowBoost";
    }

    public static class Ads
    {
        public const string AdsSKU = "com.orvik.tandel.brakka.adsfree";
        public const string AdsUID = "ads_free";
    }

    public static class SIDS
    {
        public const string ERROR = "SID_OOPS_ERROR";
        public const string NO_ADS = "SID_NO_ADS_AVAILABLE";
    }

    public static class Keys
    {
        public const string INCOME = "IncomeTime";
        public const string SHOW_NO_ADS = "NoAdsShown";
        /// <summary>
        /// Configs keeps the step of the skin offer under this key; another string would restart
        /// the ladder at 0.
        /// </summary>
        public const string SKIN_PERCENT_AD_LVL = "SkinPercentAdLevel";
        public const string GAME_MODE = "SelectedGameModeKey";
        public const string TOP_DOWN = "bTopdown";
        public const string VIBRATION = "VibrOnOff";
    }
}
