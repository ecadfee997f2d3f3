using Notifications.Android;

namespace Lumora.Local;

/// <summary>
/// Keeps the schedule of reminders and reports those that fall due while the program runs. It never puts one on the
/// screen, so channels have nothing to govern and there is nothing displayed to cancel.
/// </summary>
internal sealed class LocalReminders(IServiceFiles files) : INotificationCenter
{
    private static readonly Wait BetweenLooks = Wait.RealSeconds(1);

    private readonly ListFile<Reminder> file = new(files, "reminders.json");
    private bool isWatching;

    public event Action<NotificationRecord, int, string?>? Received;

    public void RegisterChannel(ChannelRecord channel) => CatchUp();

    public int Send(NotificationRecord notification, string? channel)
    {
        // Far above the small numbers that a game chooses for itself.
        int id = 1000;
        while (file.Items.Exists(reminder => reminder.Id == id))
            id++;

        Send(notification, channel, id);
        return id;
    }

    public void Send(NotificationRecord notification, string? channel, int id)
    {
        CatchUp();
        file.Items.RemoveAll(reminder => reminder.Id == id);
        file.Items.Add(new Reminder(id, channel, notification));
        file.Save();
    }

    public void CancelScheduled(int id) => Cancel(reminder => reminder.Id == id);

    public void CancelAllScheduled() => Cancel(_ => true);

    public void CancelDisplayed(int id) { }

    public void CancelAllDisplayed() { }

    private static DateTime? NextTime(NotificationRecord notification, DateTime now)
    {
        if (notification.RepeatInterval is not { Ticks: > 0 } interval || interval > DateTime.MaxValue - now)
            return null;

        return now + interval - TimeSpan.FromTicks((now - notification.FireTime).Ticks % interval.Ticks);
    }

    private void Cancel(Predicate<Reminder> unwanted)
    {
        // No frame runs in the background, so what fell due there is first noticed now, as the game comes back and cancels.
        CatchUp();
        if (file.Items.RemoveAll(unwanted) > 0)
            file.Save();
    }

    private void CatchUp()
    {
        // What is overdue at the first look fell due while the game was closed.
        TakeDue(report: isWatching);
        if (isWatching)
            return;

        isWatching = true;
        Backstage.Current.StartRoutine(Watch());
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return BetweenLooks;
            TakeDue(report: true);
        }
    }

    private void TakeDue(bool report)
    {
        var now = Clock.LocalNow;
        var schedule = file.Items;
        bool changed = false;
        for (int i = 0; i < schedule.Count; i++)
        {
            var reminder = schedule[i];
            if (reminder.Notification.FireTime > now)
                continue;

            changed = true;
            if (NextTime(reminder.Notification, now) is { } next)
                schedule[i] = reminder with { Notification = reminder.Notification with { FireTime = next } };
            else
                schedule.RemoveAt(i--);

            if (report)
                Report(reminder);
        }

        if (changed)
            file.Save();
    }

    private void Report(Reminder reminder) =>
        Backstage.Later(() => Received?.Invoke(reminder.Notification, reminder.Id, reminder.Channel));

    private sealed record Reminder(int Id, string? Channel, NotificationRecord Notification);
}
