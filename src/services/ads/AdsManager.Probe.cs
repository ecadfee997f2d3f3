/*
 * Started by ShowRewarded when no rewarded ad is loaded, the routine sends one HEAD request and
 * hands the verdict to OnPingComplete, which updates the ad in progress, if any, and then the flag
 * that banner events carry.
 */
namespace Adrelix;

// Finding out whether a rewarded ad is missing because the device is offline.
public sealed partial class AdsManager
{
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(3);

    private IEnumerator<Wait> Ping()
    {
        // Without an address nothing is concluded, and bHasInternet keeps its value.
        string address = Device.Settings.Text("probe.address");
        if (address.Length == 0)
            yield break;

        var request = Device.Http.SendAsync(new HttpCall(HttpMethod.Head, address, PingTimeout));
        yield return Wait.For(request);

        // A protocol error counts as offline too, not only a failed connection.
        bool connected = request.Result is { IsConnectionError: false, IsProtocolError: false };
        if (!connected)
            Log.Warning("[Lumora] Some problem with connection.");

        OnPingComplete(connected);
    }

    private void OnPingComplete(bool connected)
    {
        if (CurrentAdInfo is { } info)
        {
            info.Availability = AdInfo.NotAvailable;
            info.HasInternet = connected;
            OnAdAvailable?.Invoke(info);
        }

        bHasInternet = connected;
    }
}
