namespace Lumora.InApps;

/// <summary>What has to be running before the purchase service may be started.</summary>
public interface IServicesCore
{
    /// <summary>May complete on any thread.</summary>
    Task InitializeAsync(string environmentName);
}
