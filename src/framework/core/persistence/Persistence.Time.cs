using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvane;

// Time stamps, and the hours of the day at which the player comes. A stamp says nothing of its time zone.
public static partial class Persistence
{
    public const string DTFormat = "MM/dd/yyyy HH:mm";
    public const string DTFormatSec = "MM/dd/yyyy HH:mm:ss";

    private const int HoursInDay = 24;
    private const int HourWithoutHistory = 11;
    private const double MinutesBetweenVisits = 30;

    public static void SaveTimeToPersist(string Key, DateTime DT, bool bSaveSeconds) =>
        Prefs.SetString(Key, DT.ToString(Pattern(bSaveSeconds), CultureInfo.InvariantCulture));

    /// <summary>The default date-time stands for a stamp that is missing or unreadable.</summary>
    public static DateTime GetTimeFromPersist(string? DateTimeString, bool bSaveSeconds)
    {
        if (string.IsNullOrEmpty(DateTimeString))
            return default;
        if (!DateTime.TryParseExact(DateTimeString, Pattern(bSaveSeconds), CultureInfo.InvariantCulture, default, out var time))
            Log.Info("Error parsing Time!");
        return time;
    }

    public static DateTime GetTimeFromPersistByKey(string Key, bool bSaveSeconds) =>
        GetTimeFromPersist(TextToParse(Key), bSaveSeconds);

    public static void SetLastActiveTime() => SaveTimeToPersist(Constants.UserPrefKeys.LastActiveTime, Clock.LocalNow, false);

    public static DateTime GetLastActiveTime() => GetTimeFromPersistByKey(Constants.UserPrefKeys.LastActiveTime, false);

    public static bool IsFirstTimePlaying() => !Prefs.Has(Constants.UserPrefKeys.LastActiveTime);

    /// <summary>Counts a visit at the hour of <paramref name="time"/>, unless the last one was under half an hour ago.</summary>
    public static void AddVisitedTime(DateTime time)
    {
        var lastActive = GetLastActiveTime();
        if (lastActive != default && (Clock.LocalNow - lastActive).TotalMinutes < MinutesBetweenVisits)
            return;

        var visits = LoadVisits() ?? new VisitedTimesWrapper();
        visits.visitedTimes[time.Hour]++;
        Prefs.SetString(Constants.UserPrefKeys.VisitedTime, Json.Write(visits));
        SetLastActiveTime();
    }

    /// <summary>The hour with the most visits; the earliest wins a tie.</summary>
    public static int GetMostVisitedTime() =>
        LoadVisits() is { visitedTimes: var counts } ? Array.IndexOf(counts, counts.Max()) : HourWithoutHistory;

    private static string Pattern(bool withSeconds) => withSeconds ? DTFormatSec : DTFormat;

    // Anything but a full day of counts is as good as missing.
    private static VisitedTimesWrapper? LoadVisits()
    {
        try
        {
            string text = Prefs.GetString(Constants.UserPrefKeys.VisitedTime);
            var visits = text.Length > 0 ? Json.Read<VisitedTimesWrapper>(text) : null;
            return visits is { visitedTimes.Length: HoursInDay } ? visits : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed class VisitedTimesWrapper
    {
        /// <summary>How many visits began in each hour of local time.</summary>
        [JsonRequired]
        public int[] visitedTimes = new int[HoursInDay];
    }
}
