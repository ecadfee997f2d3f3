/*
 * Checks the reminders scheduled when the player leaves the game, and the notifications that come
 * due while it runs, is in the background or is closed. Start spawns and initialises a
 * GameNotificationsManager, focus changes make it schedule or cancel, and Schedule reads the
 * stored reminders back as text. Time is moved by running the world or by advancing its wall
 * clock, so no test waits for real.
 */
using System.Text.Json;
using Halvane;
using Lumora.Local;
using Notifications;
using Notifications.Android;

namespace Lumora.Tests;

public class ReminderTests
{
    /// <summary>
    /// Title and body alternate, one pair for each of the five reminders.
    /// </summary>
    private static readonly string[] Texts = ["t1", "b1", "t2", "b2", "t3", "b3", "t7", "b7", "t8", "b8"];

    [Fact]
    public void LeavingSchedulesForTheUsualHourAndReturningCancels()
    {
        using var test = new ServicesWorld();
        Start(test);
        test.WallClock.SetUtcNow(new DateTimeOffset(2025, 3, 5, 22, 30, 0, TimeSpan.Zero));

        test.World.SetFocus(false);
        // Leaving at 22:30 on 5 March gives noon after 1, 2, 3 and 7 days. The fifth comes 8 hours
        // after leaving, at 06:30, whatever the usual hour is.
        Assert.Equal(
            [
                "1 2025-03-06T12:00:00 t1 b1", "2 2025-03-07T12:00:00 t2 b2", "3 2025-03-08T12:00:00 t3 b3",
                "4 2025-03-12T12:00:00 t7 b7", "5 2025-03-06T06:30:00 t8 b8",
            ],
            Schedule(test));

        test.World.SetFocus(true);
        Assert.Empty(Schedule(test));
        test.World.SetFocus(false);
        test.WallClock.Advance(TimeSpan.FromDays(1));
        test.World.SetFocus(true);
        // Both returns happened at 22:30, so 22 is now the most visited hour.
        Assert.Equal(22, Persistence.GetMostVisitedTime());
    }

    /// <summary>
    /// Nine texts leave the fifth pair without its body, so four reminders remain and no error is
    /// logged. Seven would fill three pairs, yet nothing is scheduled and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(9, 4)]
    [InlineData(7, 0)]
    public void TooFewTextsCostTheLastReminderOrAllOfThem(int texts, int scheduled)
    {
        using var test = new ServicesWorld();
        Start(test, Texts[..texts]);

        test.World.SetFocus(false);

        Assert.Equal(scheduled, Schedule(test).Count);
        Assert.Equal(scheduled == 0 ? ["Cant show notifications!"] : [], test.Log.TakeErrors());
    }

    [Theory]
    [InlineData(@"a\nb\Nc", "a\nb\nc")]
    [InlineData(@"\u0416 \\n \!", @"Ж \n !")]
    [InlineData(@"\q \u12 \", @"\q \u12 \")]
    public void EscapesAreResolvedAndAnUnknownOneCostsNothing(string written, string shown)
    {
        using var test = new ServicesWorld();
        Start(test, ["title", written, .. Texts[2..]]);

        test.World.SetFocus(false);

        Assert.EndsWith($"title {shown}", Schedule(test)[0]);
        Assert.Equal(5, Schedule(test).Count);
    }

    [Fact]
    public void OneThatFallsDueIsReceivedOnceWhetherTheGameIsInFrontOrNot()
    {
        using var test = new ServicesWorld();
        var manager = Start(test);
        List<int?> received = [];
        manager.Platform!.NotificationReceived += notification => received.Add(notification.Id);
        var soon = manager.CreateNotification()!;
        soon.DeliveryTime = Clock.LocalNow.AddSeconds(3);

        int? id = manager.ScheduleNotification(soon);
        // 2.5 of the 3 seconds have passed, so nothing is due. The next run goes past the delivery
        // time.
        test.Run(2.5);
        Assert.Empty(received);
        test.Run(5);
        test.World.SetFocus(false);
        // Nine hours away pass the reminder set for 8 hours after leaving, which is number 5. It
        // is received on return, and running on does not deliver it twice.
        test.WallClock.Advance(TimeSpan.FromHours(9));
        test.World.SetFocus(true);
        test.Run(3);

        Assert.True(id >= 0 && soon.Scheduled);
        Assert.Equal([id, 5], received);
    }

    [Fact]
    public void ARepeatingOneSurvivesARestartAndWhatWasMissedIsNotMadeUp()
    {
        var files = new MemoryFiles();
        using (var first = new ServicesWorld(files))
        {
            Start(first).ScheduleNotification(new AndroidGameNotification
            {
                Id = 9,
                DeliveryTime = Clock.LocalNow.AddSeconds(1),
                RepeatInterval = TimeSpan.FromSeconds(10),
            });
        }

        using var test = new ServicesWorld(files);
        // Two days are a whole number of 10-second repeats, so the extra 5 seconds put the clock
        // between two deliveries. The following 4 seconds bring none and the next 15 bring two.
        // The thousands missed meanwhile are not caught up.
        test.WallClock.Advance(TimeSpan.FromDays(2) + TimeSpan.FromSeconds(5));
        List<int?> received = [];
        Start(test).Platform!.NotificationReceived += notification => received.Add(notification.Id);

        test.Run(4);
        Assert.Empty(received);
        test.Run(15);
        Assert.Equal([9, 9], received);
    }

    [Fact]
    public void ItIsInitialisedExactlyOnceBeforeUse()
    {
        using var test = new ServicesWorld();
        var manager = test.Spawn(new GameNotificationsManager());
        test.Step();
        // Focus changes before Initialize must be tolerated, while an explicit call such as
        // CancelAllNotifications throws.
        test.World.SetFocus(false);
        test.World.SetFocus(true);
        Assert.Throws<InvalidOperationException>(manager.CancelAllNotifications);

        manager.Initialize("");
        Assert.Throws<InvalidOperationException>(() => manager.Initialize("again", Texts));

        Assert.Equal(Device.AppId, manager.CreateNotification()?.Group);
        // No texts were passed to the first Initialize, so these are the manager's own, and "SID_"
        // must not show up in them.
        Assert.All(manager.NotificationTexts!, text => Assert.DoesNotContain("SID_", text));
    }

    /// <summary>
    /// Initialises once and steps a frame, so a test must not call Initialize again on the returned
    /// manager.
    /// </summary>
    internal static GameNotificationsManager Start(ServicesWorld test, string[]? texts = null)
    {
        var manager = test.Spawn(new GameNotificationsManager());
        manager.Initialize("channel", texts ?? Texts);
        test.Step();
        return manager;
    }

    /// <summary>
    /// Gives "id time title text" for each reminder, in file order. A file not yet written counts
    /// as an empty list.
    /// </summary>
    internal static List<string> Schedule(ServicesWorld test) =>
    [
        .. from reminder in JsonElement.Parse(test.Files.Read("reminders.json") ?? "[]").EnumerateArray()
           let it = reminder.GetProperty("notification")
           select $"{reminder.GetProperty("id")} {it.GetProperty("fireTime")} {it.GetProperty("title")} {it.GetProperty("text")}",
    ];
}
