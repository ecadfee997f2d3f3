/*
 * Presents the platform's immutable NotificationRecord as a mutable game notification. Most
 * setters swap in a changed copy of the record, so one already handed to the notification centre
 * is not altered. The identifier, channel and scheduled state live beside the record, because the
 * centre takes or reports them separately.
 */
namespace Notifications.Android;

/// <summary>A game notification over the platform's record.</summary>
public sealed class AndroidGameNotification : IGameNotification
{
    public int? Id { get; set; }

    public string? Title { get => Record.Title; set => Record = Record with { Title = value }; }

    public string? Body { get => Record.Text; set => Record = Record with { Text = value }; }

    /// <summary>The platform has no subtitles.</summary>
    public string? Subtitle { get => null; set { } }

    /// <summary>
    /// Another name for the channel: setting either changes both.
    /// </summary>
    public string? Group { get => DeliveredChannel; set => DeliveredChannel = value; }

    public int? BadgeNumber
    {
        // The record marks a missing number with -1, which reads as null here; 0 remains a real
        // number.
        get => Record.Number == NotificationRecord.NoNumber ? null : Record.Number;
        set => Record = Record with { Number = value ?? NotificationRecord.NoNumber };
    }

    /// <summary>
    /// Cannot be cleared, as null throws. Before it is set it reads as DateTime's default, not
    /// null.
    /// </summary>
    public DateTime? DeliveryTime
    {
        get => Record.FireTime;
        set => Record = Record with { FireTime = value ?? throw new ArgumentNullException(nameof(value)) };
    }

    public bool Scheduled { get; internal set; }

    public string? SmallIcon { get => Record.SmallIcon; set => Record = Record with { SmallIcon = value }; }

    public string? LargeIcon { get => Record.LargeIcon; set => Record = Record with { LargeIcon = value }; }

    public Color? Color { get => Record.Color; set => Record = Record with { Color = value }; }

    public TimeSpan? RepeatInterval { get => Record.RepeatInterval; set => Record = Record with { RepeatInterval = value }; }

    public string? DeliveredChannel { get; set; }

    internal NotificationRecord Record { get; set; } = new();
}
