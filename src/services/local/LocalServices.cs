using Adrelix;
using Halvane;
using Lumora.InApps;
using LumoraAnalytics;
using Notifications.Android;

namespace Lumora.Local;

/// <summary>
/// Answers for the outside services that a desktop does not have, so that every offer, reward and purchase can be
/// played. Nothing goes over the network. The sections "localAds" and "localStore" of the settings make them fail.
/// </summary>
public static class LocalServices
{
    /// <param name="files">With none, nothing is kept. The same files given to a later world are a restart.</param>
    public static void Install(Platform platform, IServiceFiles? files = null)
    {
        files ??= new MemoryFiles();
        var journal = new AnalyticsJournal(files);
        var store = new LocalStore(files);
        platform.Provide<IAdMediation>(new LocalAds());
        platform.Provide<IServicesCore>(store);
        platform.Provide<IPurchaseService>(store);
        platform.Provide<IMetricsSdk>(new LocalMetrics(journal));
        platform.Provide<IAttributionSdk>(new LocalAttribution(journal));
        platform.Provide<IImpressionAnalytics>(new LocalImpressions(journal));
        platform.Provide<INotificationCenter>(new LocalReminders(files));
        platform.Provide<IStoreReview>(new NoStoreReview());
    }
}
