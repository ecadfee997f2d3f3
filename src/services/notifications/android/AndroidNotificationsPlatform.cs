/*
 * Translates between game notifications and the notification centre. Outgoing ones are created
 * with the default channel, filled in by the caller and sent as a record, a channel and an
 * identifier; incoming ones are wrapped again and raised through NotificationReceived. Cancelling
 * and dismissing go straight to the centre. The constructor subscribes to the centre, so the owner
 * must call Dispose to end that.
 */
namespace Notifications.Android;

/// <summary>Game notifications over the platform's notification centre.</summary>
public sealed class AndroidNotificationsPlatform : IGameNotificationsPlatform<AndroidGameNotification>, IDisposable
{
    private readonly INotificationCenter center;

    public AndroidNotificationsPlatform(INotificationCenter center)
    {
        this.center = center;
        center.Received += OnReceived;
    }

    public event Action<IGameNotification>? NotificationReceived;

    /// <summary>
    /// Copied into each notification at its creation; a later change does not reach those that
    /// already exist.
    /// </summary>
    public string? DefaultChannelId { get; set; }

    public void RegisterChannel(GameNotificationChannel channel) => center.RegisterChannel(new ChannelRecord(
        channel.Id,
        channel.Name,
        channel.Description,
        Importance: (int)channel.Style,
        BypassesDoNotDisturb: channel.HighPriority,
        channel.ShowsBadge,
        channel.ShowLights,
        channel.Vibrates,
        LockScreenVisibility: (int)channel.Privacy));

    public AndroidGameNotification CreateNotification() => new() { DeliveredChannel = DefaultChannelId };

    IGameNotification IGameNotificationsPlatform.CreateNotification() => CreateNotification();

    /// <summary>
    /// Accepts only notifications of this platform's own kind, since the centre needs their record.
    /// Another implementation of the interface throws ArgumentException.
    /// </summary>
    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        ScheduleNotification(gameNotification as AndroidGameNotification ?? throw new ArgumentException(
            "Notification provided to ScheduleNotification isn't an AndroidGameNotification.", nameof(gameNotification)));
    }

    public void ScheduleNotification(AndroidGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        // A given identifier is used as it is. Otherwise the centre's choice is stored in the
        // notification, so scheduling the same object again reuses that identifier.
        if (gameNotification.Id is { } id)
            center.Send(gameNotification.Record, gameNotification.DeliveredChannel, id);
        else
            gameNotification.Id = center.Send(gameNotification.Record, gameNotification.DeliveredChannel);

        gameNotification.Scheduled = true;
    }

    public void CancelNotification(int id) => center.CancelScheduled(id);

    public void DismissNotification(int id) => center.CancelDisplayed(id);

    public void CancelAllScheduledNotifications() => center.CancelAllScheduled();

    public void DismissAllDisplayedNotifications() => center.CancelAllDisplayed();

    public void OnForeground() { }

    public void OnBackground() { }

    /// <summary>
    /// Without this the centre's event would keep a reference to this object and go on calling it.
    /// </summary>
    public void Dispose() => center.Received -= OnReceived;

    /// <summary>
    /// The received record is taken over whole, with the channel it came through rather than the
    /// current default. Scheduled stays false on this new object.
    /// </summary>
    private void OnReceived(NotificationRecord record, int id, string? channel) =>
        NotificationReceived?.Invoke(new AndroidGameNotification { Record = record, Id = id, DeliveredChannel = channel });
}
