/*
 * Declares the contract through which events, revenue and profile attributes reach the analytics
 * SDK, and the settings that Activate takes. LocalMetrics implements it with journal lines, and
 * drops what is reported before an activation with DataSending on and a non-empty key.
 */
namespace LumoraAnalytics;

public sealed record MetricsConfiguration(
    string Key,
    bool CrashReporting,
    TimeSpan SessionTimeout,
    bool LocationTracking,
    bool Logs,
    bool FirstActivationAsUpdate,
    bool DataSending)
{
    // A record would print its key.
    public override string ToString() => nameof(MetricsConfiguration);
}

/// <summary>The analytics SDK.</summary>
public interface IMetricsSdk
{
    void Activate(MetricsConfiguration configuration);

    /// <param name="parametersJson">One JSON object.</param>
    void ReportEvent(string name, string parametersJson);

    void SendEventsBuffer();

    void ReportAdRevenue(double revenue, string currency);

    void ReportPurchaseRevenue(double price, string currency, int quantity, string productId);

    void ReportProfileAttribute(string name, string value);
}
