namespace LumoraAnalytics;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The second analytics service, which hears only of ads that paid.</summary>
public interface IImpressionAnalytics
{
    /// <summary>May complete on any thread. Nothing else may be called until it has.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetCollectionEnabled(bool on);

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
