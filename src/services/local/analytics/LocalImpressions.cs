/*
 * Writes events to the shared journal while collection is on. It is off at first, so events logged
 * before SetCollectionEnabled(true) are dropped. The dependency check answers Available on the
 * next frame.
 */
using LumoraAnalytics;

namespace Lumora.Local;

/// <summary>The second analytics service, which depends on nothing.</summary>
internal sealed class LocalImpressions(AnalyticsJournal journal) : IImpressionAnalytics
{
    private bool isCollecting;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Backstage.Later(DependencyStatus.Available);

    public void SetCollectionEnabled(bool on) => isCollecting = on;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (isCollecting)
            journal.Write("impressions", name, parameters);
    }
}
