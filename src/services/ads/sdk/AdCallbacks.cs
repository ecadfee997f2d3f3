namespace Adrelix;

/// <summary>What the SDK tells about one kind of ad. The first argument is always the ad unit.</summary>
public sealed class AdCallbacks
{
    public Action<string, AdRecord>? Loaded;
    public Action<string, AdError>? LoadFailed;
    public Action<string, AdRecord>? Displayed;
    public Action<string, AdRecord?, AdError>? DisplayFailed;
    public Action<string, AdRecord>? RewardReceived;
    public Action<string, AdRecord>? Hidden;
    public Action<string, AdRecord>? RevenuePaid;
}
