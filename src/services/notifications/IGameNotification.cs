namespace Notifications;

/// <summary>One local notification, whatever the platform.</summary>
public interface IGameNotification
{
    /// <summary>Scheduling replaces an earlier notification of the same identifier, and fills in a missing one.</summary>
    int? Id { get; set; }

    string? Title { get; set; }

    string? Body { get; set; }

    string? Subtitle { get; set; }

    string? Group { get; set; }

    int? BadgeNumber { get; set; }

    /// <summary>In local time.</summary>
    DateTime? DeliveryTime { get; set; }

    bool Scheduled { get; }

    string? SmallIcon { get; set; }

    string? LargeIcon { get; set; }
}
