namespace Notifications.Android;

/// <summary>A notification as the platform keeps it. <see cref="FireTime"/> is local time.</summary>
public sealed record NotificationRecord
{
    public const int NoNumber = -1;

    public string? Title { get; init; }

    public string? Text { get; init; }

    public DateTime FireTime { get; init; }

    public TimeSpan? RepeatInterval { get; init; }

    public int Number { get; init; } = NoNumber;

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    public Color? Color { get; init; }
}

public sealed record ChannelRecord(
    string Id,
    string Name,
    string Description,
    int Importance,
    bool BypassesDoNotDisturb,
    bool ShowsBadge,
    bool ShowsLights,
    bool Vibrates,
    int LockScreenVisibility);

/// <summary>The platform's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>A notification has fallen due: its record, identifier and channel. Raised on the main thread.</summary>
    event Action<NotificationRecord, int, string?>? Received;

    void RegisterChannel(ChannelRecord channel);

    /// <summary>Returns the identifier that the platform chose.</summary>
    int Send(NotificationRecord notification, string? channel);

    void Send(NotificationRecord notification, string? channel, int id);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();
}
