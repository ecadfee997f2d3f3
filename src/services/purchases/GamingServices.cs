namespace Lumora.InApps;

/// <summary>Starts the services core for the purchaser.</summary>
public sealed class GamingServices : Component
{
    public const string k_Environment = "production";

    // Cleared on whichever thread the core finishes.
    private volatile bool isLoading = true;

    /// <summary>False once the core's start has ended, well or badly.</summary>
    public bool IsLoading => isLoading;

    public void Initialize()
    {
        isLoading = true;
        try
        {
            var start = Device.Service<IServicesCore>()?.InitializeAsync(k_Environment) ?? Task.CompletedTask;
            start.ContinueWith(
                _ => isLoading = false,
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            isLoading = false;
        }
    }
}
