using LumoraAnalytics;

namespace Lumora.Local;

/// <summary>Where the three analytics services write, one JSON object a line. Only the newest lines are kept.</summary>
internal sealed class AnalyticsJournal(IServiceFiles files)
{
    private const string FileName = "analytics.jsonl";
    private const int LargestSize = 512 * 1024;

    private bool isFailing;

    public void Write(string service, string name, object parameters)
    {
        string line = EventJson.Of(new { time = Clock.UtcNow, service, name, parameters }) + "\n";
        try
        {
            if (files.Append(FileName, line) > LargestSize)
                DropOldest();

            isFailing = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                Log.Warning($"{FileName} could not be written: {failure.Message}");

            isFailing = true;
        }
    }

    // Down to a quarter, counted in characters of up to three bytes each, so that it is rarely needed.
    private void DropOldest()
    {
        string text = files.Read(FileName) ?? "";
        int lastDropped = text.IndexOf('\n', Math.Max(text.Length - LargestSize / 4, 0));
        files.Write(FileName, text[(lastDropped + 1)..]);
    }
}
