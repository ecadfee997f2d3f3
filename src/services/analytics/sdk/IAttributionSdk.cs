namespace LumoraAnalytics;

public sealed record AttributedAdRevenue(string MonetizationNetwork, string MediationNetwork, string Currency, double Revenue);

/// <summary>The SDK that finds out which campaign brought a player.</summary>
public interface IAttributionSdk
{
    void SetDebugLogging(bool on);

    void Initialize(string developerKey, string? appId, IConversionListener listener);

    void EnableConsentDataCollection(bool on);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values);

    void LogAdRevenue(AttributedAdRevenue revenue, IReadOnlyDictionary<string, string> additionalParameters);

    /// <summary>Writes a line of the SDK's own log.</summary>
    void WriteLog(string source, string text);
}

/// <summary>Hears where an install, or an opening of the app, came from.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string data);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);
}
