using Lumora;
using Lumora.InApps;

namespace LumoraAnalytics;

/// <summary>
/// Reports events through the two adapters on its node. Nothing is queued: what arrives before <see cref="Init"/> is
/// dropped with an error.
/// </summary>
public sealed partial class AnalyticsManager : ServiceSingleton<AnalyticsManager>
{
    public const string VERSION = "1.0.8";

    /// <summary>Lets the ad adapter call <see cref="Init"/> once the ad SDK is up.</summary>
    public bool bUseAutoInit = true;
    public bool bSubscribeOnStart = true;
    public MetricsComp? MetricsComp;
    public AttributionComp? AttributionComp;
    public bool bInitialized;

    public static AnalyticsManager Instance => RegisteredOrNew("AnalyticsManager wasn't created yet!");

    /// <param name="parameters">Texts and numbers, sent in the order they were added.</param>
    /// <param name="bSendEventsBuffer">Sends at once, together with whatever the SDK was holding back.</param>
    public static void CustomEvent(string eventName, Dictionary<string, object>? parameters, bool bSendEventsBuffer)
    {
        if (RegisteredOrComplain() is not { } analytics)
            return;

        if (analytics.MetricsComp.IsAlive())
            analytics.MetricsComp.SendCustomEvent(eventName, parameters, bSendEventsBuffer);
        else
            Log.Error("[Lumora] The analytics adapter was not initialized!");
    }

    public static void RateUs(int rateResult) => CustomEvent("rate_us", new() { ["rate_result"] = rateResult }, false);

    public static void PaymentSucceed(Product product)
    {
        if (RegisteredOrComplain() is not { } analytics)
            return;

        if (!analytics.MetricsComp.IsAlive() || !analytics.AttributionComp.IsAlive())
        {
            Log.Error("[Lumora] The analytics and attribution adapters were not initialized!");
            return;
        }

        analytics.MetricsComp.ReportPayment(product);
        analytics.AttributionComp.ReportPayment();
    }

    public void Init()
    {
        if (bInitialized)
        {
            Log.Error("[Lumora] Analytics is trying to initialize for the second time. Check if there is a logic error!");
            return;
        }

        MetricsComp = Node.Get<MetricsComp>();
        MetricsComp?.Init();
        LogStart(MetricsComp, "analytics");
        AttributionComp = Node.Get<AttributionComp>();
        AttributionComp?.Init();
        LogStart(AttributionComp, "attribution");
        bInitialized = true;
    }

    protected override void OnCreate() => TryRegister("Already have Analytics on scene!");

    protected override void OnStart()
    {
        if (bSubscribeOnStart && Registered == this)
            SubscribeToAdsManager();
    }

    protected override void OnDestroy() => UnsubscribeFromAdsManager();

    private static AnalyticsManager? RegisteredOrComplain()
    {
        if (!Exist)
            Log.Error("[Lumora] Analytics Manager doesn't exist!");

        return Registered;
    }

    private static void LogStart(Component? adapter, string role)
    {
        if (adapter is null)
            Log.Error($"[Lumora] The {role} adapter is not initialized!");
        else
            Log.Info($"[Lumora] The {role} adapter is initialized");
    }
}
