/*
 * Holds the reminders' texts, identifiers and times. Going to the background schedules the whole
 * set anew from the current time; coming back records the visit and cancels the set, so a reminder
 * appears only while the player is away. Both sides rely on the NotificationType values as fixed
 * notification identifiers.
 */
using Halvane;
using Notifications.Android;

namespace Notifications;

// The game's five reminders.
public partial class GameNotificationsManager
{
    private static readonly Color Accent = Color.Hex(0x00B302);

    /// <summary>The text ids of the title and body of each reminder, in the order of <see cref="NotificationTexts"/>.</summary>
    public static IReadOnlyList<string> TextIds { get; } =
    [
        "SID_NOTIF_DAY1_T", "SID_NOTIF_DAY1_D", "SID_NOTIF_DAY2_T", "SID_NOTIF_DAY2_D", "SID_NOTIF_DAY3_T", "SID_NOTIF_DAY3_D",
        "SID_NOTIF_DAY7_T", "SID_NOTIF_DAY7_D", "SID_NOTIF_8HOURS_T", "SID_NOTIF_8HOURS_D",
    ];

    /// <summary>
    /// The values serve as notification identifiers, so scheduling a type again replaces its
    /// earlier reminder. DAY_NEXT to DAY_7 must stay consecutive, 1 to 4, for the loop in
    /// OnForegrounding.
    /// </summary>
    public enum NotificationType
    {
        DAY_NEXT = 1,
        DAY_2,
        DAY_3,
        DAY_7,
        HOURS,
    }

    /// <summary>
    /// Initialize calls this too, after setting Initialized, without which CancelNotification
    /// throws. Reminders left from an earlier run are thereby cancelled at the start.
    /// </summary>
    protected virtual void OnForegrounding()
    {
        Platform?.OnForeground();
        Persistence.AddVisitedTime(Clock.LocalNow);
        CancelNotification((int)NotificationType.HOURS);
        for (var day = NotificationType.DAY_NEXT; day <= NotificationType.DAY_7; day++)
            CancelNotification((int)day);
    }

    protected virtual void OnBackgrounding()
    {
        Platform?.OnBackground();
        ScheduleAllNotifications();
    }

    public static string[] LocalisedTexts() => [.. TextIds.Select(sid => Locale.GetText(sid))];

    private void ScheduleAllNotifications()
    {
        // Eight texts cover the four day reminders; the one after 8 hours needs ten. With fewer
        // than eight, nothing is scheduled.
        if (!Initialized || NotificationTexts is not { Length: >= 8 } texts)
        {
            Log.Error("Cant show notifications!");
            return;
        }

        var now = Clock.LocalNow;
        // Counted from today's midnight, not from now. With a usual hour of 18, leaving on Monday
        // at 21:30 sets the first reminder for Tuesday at 18:00, 20.5 hours later.
        var usualTime = now.Date.AddHours(Persistence.GetMostVisitedTime());
        CreateAndSchedule(NotificationType.DAY_NEXT, texts[0], texts[1], usualTime.AddDays(1));
        CreateAndSchedule(NotificationType.DAY_2, texts[2], texts[3], usualTime.AddDays(2));
        CreateAndSchedule(NotificationType.DAY_3, texts[4], texts[5], usualTime.AddDays(3));
        CreateAndSchedule(NotificationType.DAY_7, texts[6], texts[7], usualTime.AddDays(7));
        if (texts.Length >= 10)
            CreateAndSchedule(NotificationType.HOURS, texts[8], texts[9], now.AddHours(8));
    }

    private void CreateAndSchedule(NotificationType ID, string Title, string Body, DateTime DeliveryTime)
    {
        // Null on a machine without a notification platform, where the reminder is silently
        // skipped.
        if (CreateNotification() is not { } notification)
            return;

        notification.Id = (int)ID;
        notification.Title = Title;
        notification.Body = EscapeSequences.Resolve(Body);
        notification.DeliveryTime = DeliveryTime;
        notification.SmallIcon = "ic_stat_mail";
        notification.LargeIcon = "big";
        (notification as AndroidGameNotification)?.Color = Accent;
        ScheduleNotification(notification);
    }
}
