using System.Globalization;
using Notifications.Android;

namespace Notifications;

/// <summary>Schedules reminders to come back when the game goes to the background, and cancels them when it returns.</summary>
public partial class GameNotificationsManager : Component, IPauseListener
{
    /// <summary>None on a machine without notifications.</summary>
    public IGameNotificationsPlatform? Platform;
    public bool Initialized;
    public bool inForeground = true;

    /// <summary>Title and body of the reminders of days 1, 2, 3 and 7, then of the one after 8 hours.</summary>
    public string[]? NotificationTexts;

    private IGameNotificationsPlatform? InitializedPlatform =>
        Initialized ? Platform : throw new InvalidOperationException("Must call Initialize() first.");

    public void Initialize(string? NChannel) =>
        Initialize(string.IsNullOrEmpty(NChannel) ? Device.AppId : NChannel, LocalisedTexts());

    public void Initialize(string NChannel, string[]? notificationStrings)
    {
        if (Initialized)
            throw new InvalidOperationException("NotificationsManager already initialized.");

        NotificationTexts = notificationStrings;
        Initialized = true;
        if (Device.Service<INotificationCenter>() is { } center)
        {
            var platform = new AndroidNotificationsPlatform(center) { DefaultChannelId = NChannel };
            platform.RegisterChannel(new GameNotificationChannel(NChannel, "Game Channel", "Generic notifications")
            {
                ShowsBadge = false,
                ShowLights = true,
                HighPriority = true,
            });
            Platform = platform;
        }

        OnForegrounding();
    }

    public IGameNotification? CreateNotification() => InitializedPlatform?.CreateNotification();

    /// <summary>Returns the notification's identifier, or none when nothing was scheduled.</summary>
    public int? ScheduleNotification(IGameNotification? notification)
    {
        if (InitializedPlatform is not { } platform || notification is null)
            return null;

        // Masked rather than negated: the most negative hash has no absolute value.
        string stamp = Clock.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        notification.Id ??= stamp.GetHashCode() & int.MaxValue;
        platform.ScheduleNotification(notification);
        return notification.Id;
    }

    public void CancelNotification(int id) => InitializedPlatform?.CancelNotification(id);

    public void CancelAllNotifications() => InitializedPlatform?.CancelAllScheduledNotifications();

    public void DismissNotification(int id) => InitializedPlatform?.DismissNotification(id);

    public void DismissAllNotifications() => InitializedPlatform?.DismissAllDisplayedNotifications();

    public void OnPauseChanged(bool paused)
    {
        if (Platform is null || !Initialized)
            return;

        inForeground = !paused;
        if (paused)
            OnBackgrounding();
        else
            OnForegrounding();
    }

    protected override void OnDestroy()
    {
        (Platform as IDisposable)?.Dispose();
        inForeground = false;
    }
}
