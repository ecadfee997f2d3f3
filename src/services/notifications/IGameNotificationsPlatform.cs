namespace Notifications;

/// <summary>A platform's local notifications. Cancelling calls off what is to come; dismissing removes what shows.</summary>
public interface IGameNotificationsPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    void OnForeground();

    void OnBackground();
}

/// <summary>The same, in terms of the platform's own kind of notification.</summary>
public interface IGameNotificationsPlatform<TNotification> : IGameNotificationsPlatform where TNotification : IGameNotification
{
    new TNotification CreateNotification();

    void ScheduleNotification(TNotification gameNotification);
}
