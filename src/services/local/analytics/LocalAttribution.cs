/*
 * Writes attribution events to the shared journal and gives the listener one conversion answer for
 * each Start. Initialize must come first, as it takes the listener and notes whether there is a
 * key, from which Start sets isStarted. Until then events are dropped without a word.
 */
using LumoraAnalytics;

namespace Lumora.Local;

/// <summary>The attribution SDK, to which every install is organic. It writes nothing until it has been started.</summary>
internal sealed class LocalAttribution(AnalyticsJournal journal) : IAttributionSdk
{
    private IConversionListener? conversions;
    private bool hasKey;
    private bool isStarted;
    private bool isDebugging;

    public void SetDebugLogging(bool on) => isDebugging = on;

    public void Initialize(string developerKey, string? appId, IConversionListener listener)
    {
        hasKey = developerKey.Length > 0;
        conversions = listener;
    }

    /// <summary>There is no consent framework on a desktop to collect from.</summary>
    public void EnableConsentDataCollection(bool on) { }

    public void Start()
    {
        // A copy taken at this moment: a key that arrives later counts only after another Start.
        isStarted = hasKey;
        Backstage.Later(() =>
        {
            // Read a frame after Start, so the listener has time to be ready and is not called
            // from inside Start.
            if (isStarted)
                conversions?.OnConversionDataSuccess("organic");
            else
                conversions?.OnConversionDataFail("There is no developer key.");
        });
    }

    /// <summary>
    /// An event without values is still written, with an empty object in place of null.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => Write(name, values ?? new object());

    public void LogAdRevenue(AttributedAdRevenue revenue, IReadOnlyDictionary<string, string> additionalParameters) =>
        Write("ad_revenue", new
        {
            monetization_network = revenue.MonetizationNetwork,
            mediation_network = revenue.MediationNetwork,
            currency = revenue.Currency,
            revenue = revenue.Revenue,
            additional = additionalParameters,
        });

    public void WriteLog(string source, string text)
    {
        // Goes to the log and not to the journal, and needs debugging on but no Start.
        if (isDebugging)
            Log.Info($"[LocalAttribution] {source}: {text}");
    }

    private void Write(string name, object parameters)
    {
        if (isStarted)
            journal.Write("attribution", name, parameters);
    }
}
