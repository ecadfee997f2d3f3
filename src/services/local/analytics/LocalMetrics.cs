using System.Text.Json;
using LumoraAnalytics;

namespace Lumora.Local;

/// <summary>The analytics SDK. It writes nothing until it has been activated.</summary>
internal sealed class LocalMetrics(AnalyticsJournal journal) : IMetricsSdk
{
    private bool isSending;

    public void Activate(MetricsConfiguration configuration) =>
        isSending = configuration is { DataSending: true, Key.Length: > 0 };

    public void ReportEvent(string name, string parametersJson) => Write(name, JsonElement.Parse(parametersJson));

    /// <summary>Every line is written as it happens, so there is no buffer.</summary>
    public void SendEventsBuffer() { }

    public void ReportAdRevenue(double revenue, string currency) => Write("ad_revenue", new { revenue, currency });

    public void ReportPurchaseRevenue(double price, string currency, int quantity, string productId) =>
        Write("purchase_revenue", new { price, currency, quantity, product_id = productId });

    public void ReportProfileAttribute(string name, string value) =>
        Write("user_profile", new Dictionary<string, string> { [name] = value });

    private void Write(string name, object parameters)
    {
        if (isSending)
            journal.Write("analytics", name, parameters);
    }
}
