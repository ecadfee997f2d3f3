/*
 * Checks how points in time are stored as text and how visits are counted per hour of the day. The
 * stamps have a fixed month-first pattern, with or without seconds, and failed reads give the
 * default date. VisitAfter moves the test clock, reports a visit and returns the sum over all
 * hours, so an unchanged result means that the visit was not counted.
 */
namespace Halvane.Tests;

public sealed class TimeStampTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(true, "03/05/2025 14:07:09", 9)]
    [InlineData(false, "03/05/2025 14:07", 0)]
    public void A_stamp_is_the_same_under_any_culture_and_reads_only_in_its_own_pattern(bool seconds, string text, int second)
    {
        using var culture = CultureScope.Foreign();

        Persistence.SaveTimeToPersist("t", new DateTime(2025, 3, 5, 14, 7, 9), seconds);

        Assert.Equal(text, Prefs.GetString("t"));
        Assert.Equal(new DateTime(2025, 3, 5, 14, 7, second), Persistence.GetTimeFromPersistByKey("t", seconds));
        Assert.Equal(default, Persistence.GetTimeFromPersistByKey("t", !seconds));
        Assert.Equal(["Error parsing Time!"], test.Log.Take(LogLevel.Info));
    }

    [Fact]
    public void A_missing_stamp_is_silent_and_a_damaged_one_is_not()
    {
        Assert.Equal(default, Persistence.GetTimeFromPersistByKey("t", false));
        Assert.Empty(test.Log.Take(LogLevel.Info));

        // A number where text is expected and a leading space are both refused, each with a
        // message.
        Prefs.SetInt("t", 20250305);
        Assert.Equal(default, Persistence.GetTimeFromPersistByKey("t", false));
        Assert.Equal(default, Persistence.GetTimeFromPersist(" 03/05/2025 14:07", false));
        Assert.Equal(2, test.Log.Take(LogLevel.Info).Count);
    }

    [Fact]
    public void A_visit_counts_half_an_hour_after_the_stamped_local_minute()
    {
        test.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), null, null));
        Assert.True(Persistence.IsFirstTimePlaying());

        Assert.Equal(1, VisitAfter(seconds: 40));
        Assert.Equal("03/05/2025 15:00", Prefs.GetString("LastActiveTime"));
        // The stamp keeps 15:00 without the 40 seconds. 40 + 1759 is 1799 seconds, one short of
        // half an hour, and the next second completes it. The uncounted visit must not renew the
        // stamp, or the last one would not count.
        Assert.Equal(1, VisitAfter(seconds: 30 * 60 - 41));
        Assert.Equal(2, VisitAfter(seconds: 1));
        Assert.Equal(15, Persistence.GetMostVisitedTime());

        // As after the clock was set back.
        Prefs.SetString("LastActiveTime", "03/09/2025 15:00");
        // The stamp now lies in the future, so the visit is not counted.
        Assert.Equal(2, VisitAfter(seconds: 1));
    }

    [Fact]
    public void The_earliest_of_the_busiest_hours_wins()
    {
        // With nothing stored the answer is 11, while a stored histogram of zeros gives hour 0.
        // Between 9 and 20 with four visits each, the earlier hour wins.
        Assert.Equal(11, Persistence.GetMostVisitedTime());
        int[] counts = new int[24];
        Prefs.SetString("VisitedTime", Histogram(counts));
        Assert.Equal(0, Persistence.GetMostVisitedTime());

        (counts[3], counts[9], counts[20]) = (1, 4, 4);
        Prefs.SetString("VisitedTime", Histogram(counts));
        Assert.Equal(9, Persistence.GetMostVisitedTime());
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[1,2")]
    [InlineData("""{"visitedTimes":null}""")]
    [InlineData("""{"visitedTimes":[0,5,1]}""")]
    public void A_histogram_of_the_wrong_shape_counts_as_missing(string text)
    {
        Prefs.SetString("VisitedTime", text);
        Assert.Equal(11, Persistence.GetMostVisitedTime());

        // The unusable text is replaced by a new histogram of 24 hours, with the visit in the last
        // place.
        Persistence.AddVisitedTime(new DateTime(2025, 3, 5, 23, 0, 0));

        Assert.Equal(Histogram([.. new int[23], 1]), Prefs.GetString("VisitedTime"));
    }

    private static string Histogram(int[] counts) => $$"""{"visitedTimes":[{{string.Join(',', counts)}}]}""";

    private int VisitAfter(int seconds)
    {
        test.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        Persistence.AddVisitedTime(Clock.LocalNow);
        return Json.Read<Persistence.VisitedTimesWrapper>(Prefs.GetString("VisitedTime"))!.visitedTimes.Sum();
    }
}
