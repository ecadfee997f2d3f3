namespace Halvane;

public static class Constants
{
    /// <summary>Stored by number; the name is the code of the language's resource.</summary>
    public enum Lang
    {
        en,
        ru,

        /// <summary>How many languages there are.</summary>
        NUM,
    }

    public static class UserPrefKeys
    {
        public const string Lang = "Lang";
        public const string VisitedTime = "VisitedTime";
        public const string LastActiveTime = "LastActiveTime";

        /// <summary>Where this install's part of the protection key is kept.</summary>
        public static string UserEKey => Device.Settings.Text("protection.keyName");
    }

    public static class ItemTypes
    {
        public const string LootBox = "LootBox";
        public const string Resource = "Resource";
    }

    /// <summary>Pool tags of the resource-collect effects.</summary>
    public static class VFX
    {
        public const string SoftVFX = "UIResVFX";
        public const string SoftVFXBunch = "UIResVFXBunch";
    }
}
