namespace Notifications;

/// <summary>A group of notifications that the player can silence as one.</summary>
public readonly record struct GameNotificationChannel(
    string Id,
    string Name,
    string Description,
    bool ShowsBadge,
    bool ShowLights,
    bool Vibrates,
    bool HighPriority,
    GameNotificationChannel.NotificationStyle Style,
    GameNotificationChannel.PrivacyMode Privacy)
{
    public GameNotificationChannel(string id, string name, string description)
        : this(id, name, description, true, false, true, false, NotificationStyle.Popup, PrivacyMode.Public)
    {
    }

    /// <summary>The values are the platform's levels of importance.</summary>
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    /// <summary>How much shows on the lock screen. The values are the platform's.</summary>
    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }
}
